/*
 * Carries the server's promotions to the game: a list of popups to lay out, or the picture and
 * target of an opened notification. Both replies take their status from Reply, so Succeeded works
 * on them. Text starts empty and lists start without entries, so a key missing from the JSON
 * leaves the default in place.
 */
namespace Velkor.Wire;

public sealed class PopupRoot : Reply
{
    public string message = "";
    public List<Popup> popups = [];
}

/// <summary>A promotional popup, designed by the server.</summary>
public sealed class Popup
{
    public const int OpensScreen = 2, OpensLink = 3;

    public int type;
    public string campaign_id = "";
    public int bg_image_layout;
    public string bg_image_url = "";
    public string close_button_image_url = "";
    public string buy_button_image_url = "";
    public string buy_button_text = "";
    public int buy_button_anchor;
    public int buy_button_x;
    public int buy_button_y;
    public string buy_button_font_color = "";
    public int close_button_x;
    public int close_button_y;
    public string text1 = "";
    public string text2 = "";
    public string text3 = "";
    /// <summary>
    /// Null when the server sends none, which keeps a missing value apart from 0.
    /// </summary>
    public long? remaining_seconds;
    public int? mode_index;
    public int? screen_index;
    public string external_link = "";
}

/// <summary>The picture that an opened notification shows.</summary>
public sealed class SpecialNotificationResponse : Reply
{
    public string imgUrl = "";
    public string message = "";

    /// <summary>1 opens <see cref="redirectUrl"/>, 0 the screen <see cref="deeplink"/>.</summary>
    public int data;
    public string redirectUrl = "";
    public int deeplink;
}
