namespace Velkor.Sounds;

static class Program
{
    static int Main() => 0;
}
