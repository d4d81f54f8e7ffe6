/*
 * Checks the enter, stay and exit news of two boxes when one passes, brushes or jumps over the
 * other. The car carries a Listener that writes to the shared news list, and the tests read the
 * order, ticks and normals from it. Drive moves the car by its Position, a step a tick, while
 * TeleportTo sets it down elsewhere.
 */
namespace Velkor.Tests;

public class ContactTests : WorldTest
{
    readonly List<(string What, long Tick, Vector3 Normal)> news = [];
    readonly Node car, other;

    public ContactTests()
    {
        car = Box(new(2, 1, 1)).With(new Listener(news));
        other = Box(new(2, 1, 0.5f)).Placed(0, 0, 30);
        Tick();
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(120f)]
    [InlineData(220f)]
    public void A_head_on_pass_is_never_missed(float closingSpeed)
    {
        // At 220 a second the car moves 3.67 a tick, yet the boxes overlap along only 1.5, so a
        // pass may fall wholly between two ticks. The offsets span more than one such stride, to
        // try different alignments.
        for (float offset = 0; offset < 4; offset += 0.37f)
        {
            car.TeleportTo(new(0.5f, 0, 20_000 + offset));
            other.TeleportTo(new(0, 0, 20_030));
            Tick();
            // Drops what the move back to the start may have reported, so that news[0] belongs to
            // this pass.
            news.Clear();
            Drive(new(0, 0, closingSpeed), seconds: 1.5f);

            // The car drives towards positive Z, so the normal points back at it from the box it
            // hit.
            Assert.Equal(("enter", -Vector3.UnitZ), (news[0].What, news[0].Normal));
            Assert.Equal("exit", news[^1].What);
            Assert.All(news[1..^1], item => Assert.Equal("stay", item.What));
            Assert.True(news[^1].Tick > news[0].Tick);
        }
    }

    [Fact]
    public void A_sideswipe_is_told_from_the_side_and_disabling_ends_it()
    {
        // The boxes already overlap along Z, 0.6 apart with 0.75 of half depths, and are 0.2 apart
        // along X. Only X can close, which settles the normal.
        car.TeleportTo(new(-2.2f, 0, 29.4f));
        Tick();
        Drive(new(3, 0, 0.2f), seconds: 0.2f);
        Assert.Equal(("enter", -Vector3.UnitX), (news[0].What, news[0].Normal));

        other.Get<BoxCollider>().Enabled = false;
        Tick();
        Assert.Equal("exit", news[^1].What);
    }

    [Fact]
    public void A_teleport_hits_nothing_on_its_way()
    {
        car.TeleportTo(new(0, 0, 25));
        Tick();
        car.TeleportTo(new(0, 0, 35));
        Tick();
        Assert.Empty(news);
    }

    static Node Box(Vector3 size) => Scene.Add(new Node("box").With(new BoxCollider { Size = size }));

    void Drive(Vector3 velocity, float seconds)
    {
        for (int i = 0; i < seconds * Time.TicksPerSecond; i++)
        {
            car.Position += velocity * Time.Step;
            Tick();
        }
    }

    sealed class Listener(List<(string, long, Vector3)> news) : Component
    {
        protected internal override void OnContactEnter(in Contact contact) => news.Add(("enter", Time.Ticks, contact.Normal));

        protected internal override void OnContactStay(in Contact contact) => news.Add(("stay", Time.Ticks, contact.Normal));

        protected internal override void OnContactExit(in Contact contact) => news.Add(("exit", Time.Ticks, contact.Normal));
    }
}
