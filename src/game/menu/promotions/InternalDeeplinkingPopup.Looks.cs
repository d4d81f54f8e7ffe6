/*
 * Fills the promotional popup with what the server's reply describes, before the player sees it.
 * downloadAndShowTheScreen shows a loading text, dresses the background, the main button and the
 * close button one after another, and then slides the finished popup in. Each picture comes
 * through Download, whose callback runs when a picture has arrived, so a failed one leaves the
 * earlier look in place.
 */
using System.Globalization;

namespace Velkor.Game;

// Dressing the popup in the pictures, texts and places that the server chose.
public sealed partial class InternalDeeplinkingPopup
{
    const string folderName = "InternalDeeplinkingPopup";
    const int FullPictureLayout = 1;

    internal Node popupBg = null!, loadingText = null!, buyButton = null!, closeButton = null!;
    internal Image dynamicPopupBgImage = null!, dynamicPopupBgTopImage = null!, dynamicPopupBgBottomImage = null!;
    internal Label text1 = null!, text2 = null!, text3 = null!, priceText = null!, timerText = null!;

    static Routine Download(string url, string folder, Action<Picture> arrived, string replaces = "")
    {
        if (url == "") yield break;
        yield return Wait.For(ImageSaver.Required.DownloadTexture(url, picture =>
        {
            if (picture is not null) arrived(picture);
        }, folder, ImageSaver.GetShortFilename(url, 0), replaces, ""));
    }

    /// <summary>
    /// Accepts "#FFC23E" or a known name such as "red". Anything else, including "FFC23E" without
    /// its sign, gives null, and the caller keeps the colour it has.
    /// </summary>
    static Color? ParseColor(string html)
    {
        if (html.StartsWith('#'))
            return uint.TryParse(html.AsSpan(1), NumberStyles.HexNumber, null, out uint rgb) ? Color.Hex(rgb) : null;
        var named = System.Drawing.Color.FromName(html);
        return named.IsKnownColor ? Color.Bytes(named.R, named.G, named.B) : null;
    }

    Routine downloadAndShowTheScreen()
    {
        (loadingText.Active, popupBg.Active) = (true, false);
        // Opened before the downloads, because onClickedCloseButton does nothing until bg is open.
        bg.Open(0);
        (text1.Text, text2.Text, text3.Text, timerText.Text) = (popup.text1, popup.text2, popup.text3, "");
        // The parent goes with the text, so that an empty one leaves no bare plate behind.
        text1.Node.Parent!.Active = popup.text1 != "";
        yield return Wait.For(DressTheBackground());
        yield return Wait.For(DressTheMainButton());
        yield return Wait.For(DressTheCloseButton());

        (loadingText.Active, popupBg.Active) = (false, true);
        popupBg.At(Canvas.ScreenSize.X, 0).SlideIn().InRealTime();
        Analytics.LogEvent("InternalDeepLink", popup.campaign_id, "shown");
        // Without a positive number of seconds no countdown starts, and the timer's text stays
        // empty.
        if (popup.remaining_seconds is > 0 and var seconds) StartRoutine(startTimer(seconds));
    }

    Routine DressTheBackground()
    {
        bool isFull = popup.bg_image_layout == FullPictureLayout;
        string lastFileKey = $"deeplink_bg_image_url_{popup.type}";
        dynamicPopupBgBottomImage.Node.Active = !isFull;
        yield return Wait.For(Download(popup.bg_image_url, $"{folderName}_Type_{popup.type}", picture =>
        {
            // The name of the previous file was read as an argument before this callback could
            // run, so storing the new one here doesn't disturb the replacement.
            Prefs.SetText(lastFileKey, ImageSaver.GetShortFilename(popup.bg_image_url, 0));
            var image = isFull ? dynamicPopupBgImage : dynamicPopupBgTopImage;
            (image.Picture, image.Node.Active) = (new Cropped(picture, new Shape()), true);
        }, replaces: Prefs.GetText(lastFileKey)));
        dynamicPopupBgBottomImage.FillTo(0, 0.5f).From();
    }

    Routine DressTheMainButton()
    {
        // Shown now if it has a text and no picture to wait for. With a picture's address it stays
        // hidden until Dress turns it on.
        buyButton.Active = popup.buy_button_image_url == "" && popup.buy_button_text != "";
        yield return Wait.For(Download(popup.buy_button_image_url, folderName, picture => Dress(buyButton, picture)));
        priceText.Text = popup.buy_button_text;
        if (ParseColor(popup.buy_button_font_color) is { } color) priceText.Color = color;

        Anchor? place = popup.buy_button_anchor switch
        {
            0 => Anchor.BottomLeft,
            1 => Anchor.Bottom,
            2 => Anchor.BottomRight,
            _ => null,
        };
        // Offsets count inwards from the corner, so at the right edge x changes sign: 40 becomes
        // -40. An unlisted anchor leaves the button where it was.
        if (place is { } corner)
            buyButton.Pin(corner, popup.buy_button_x * (corner == Anchor.BottomRight ? -1f : 1), popup.buy_button_y);
    }

    // Without a picture of the server's the game's own cross stays, and it is never placed out of reach.
    Routine DressTheCloseButton() => Download(popup.close_button_image_url, folderName, picture =>
    {
        // On a popup 1000 wide with a button of 80, x is held between -80 and 920, so 1200 becomes
        // 920.
        var inset =
            Vector2.Clamp(new(popup.close_button_x, popup.close_button_y), -closeButton.Size, popupBg.Size - closeButton.Size);
        Dress(closeButton.Pin(Anchor.TopRight, -inset.X, -inset.Y), picture);
        closeButton.Find("Icon").Active = false;
    });

    static void Dress(Node button, Picture picture)
    {
        // White lets the picture keep its own colours in place of the button's tint.
        button.Tinted(Color.White).Get<Image>().Picture = picture;
        button.Active = true;
    }
}
