namespace Velkor.Pilot;

static class Program
{
    static int Main() => 0;
}
