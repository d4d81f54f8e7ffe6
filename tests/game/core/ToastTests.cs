using Velkor.Game;

namespace Velkor.Tests;

public sealed class ToastTests : GameTest
{
    public ToastTests()
    {
        VelkorGame.DefineTemplates();
        Scene.AddPersistent([new Node("GameManager").With(new GameManager()), ToastLayout.Canvas()]);
        Tick();
    }

    static ToastPopupMessage[] Shown =>
        [.. Scene.All<ToastPopupMessage>().Where(toast => toast.Node.Get<CanvasGroup>().Alpha > 0.5f)];

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 0.3f)]
    [InlineData(5, 0f)]
    public void Toasts_that_come_together_never_cover_each_other(int count, float apart)
    {
        for (int i = 0; i < count; i++)
        {
            Toast.Show($"Message {i}");
            Run(apart);
        }
        Run(0.4f);

        var shown = Shown.OrderBy(toast => toast.pill.ScreenRect.Min.Y).ToArray();
        Assert.Equal(Math.Min(count, 3), shown.Length);
        Assert.Equal($"Message {count - 1}", shown[0].toastMessage_Text.Text);
        for (int i = 1; i < shown.Length; i++)
            Assert.True(shown[i].pill.ScreenRect.Min.Y >= shown[i - 1].pill.ScreenRect.Max.Y, "toasts overlap");
    }

    [Fact]
    public void A_toast_after_the_others_have_gone_starts_at_the_bottom_again()
    {
        Toast.Show("First");
        Toast.Show("Second");
        Run(2.5f);
        Toast.Show("Third");
        Run(0.4f);
        Assert.Equal(0, Assert.Single(Scene.All<ToastPopupMessage>()).pill.AnchoredPosition.Y);
    }
}
