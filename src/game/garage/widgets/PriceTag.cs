namespace Velkor.Game;

/// <summary>What a locked car, paint or wheel costs, over the button that gets it.</summary>
sealed class PriceTag : Component
{
    const float PriceSize = 46, NoticeSize = 27;

    public Label price = null!, action = null!;
    public Node cashIcon = null!, videoIcon = null!;
    public Button button = null!;

    public Drawer Drawer => Node.Get<Drawer>();

    public void ShowPrice(int cash, string verb = "BUY") => Show($"{cash:n0}", PriceSize, verb, inCash: true);

    public void ShowVideo() => Show("WATCH AD", PriceSize, "UNLOCK", byVideo: true);

    /// <summary>For what cannot be had yet.</summary>
    public void ShowNotice(string notice, string verb) => Show(notice, NoticeSize, verb);

    /// <summary>For what cannot be had yet, with a notice that <paramref name="write"/> writes into the label.</summary>
    public void ShowNotice(Action<Label> write, string verb)
    {
        Show("", NoticeSize, verb);
        write(price);
    }

    protected override void Update()
    {
        if (videoIcon.Active)
            button.Pressable = State.isRewardedVideoAvailableToShow;
    }

    void Show(string text, float size, string verb, bool inCash = false, bool byVideo = false)
    {
        (price.Text, action.Text) = (text, verb);
        // A new size is a new style, which lays the letters out anew.
        if (price.FontSize != size) price.FontSize = size;
        (cashIcon.Active, videoIcon.Active, button.Pressable) = (inCash, byVideo, inCash);
        button.Restyle(byVideo ? ButtonLook.Video : ButtonLook.Primary);
    }
}

/// <summary>Keeps its button pressable only while there is a video to show.</summary>
sealed class VideoOffer : Component
{
    protected override void Update() => Node.Get<Button>().Pressable = State.isRewardedVideoAvailableToShow;
}
