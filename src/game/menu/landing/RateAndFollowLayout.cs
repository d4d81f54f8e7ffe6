/*
 * Builds the rating popup, the feedback form and its message popup, and stores their changing
 * parts in RateAndFollow. The rating popup leaves its text, its main button's label and the
 * picture at the top to be set through the kept fields. The form's SUBMIT goes to
 * SubmitFeedBackForm, and FeedbackMessage supplies a text, a spinner and an OK button.
 */
namespace Velkor.Game;

static class RateAndFollowLayout
{
    const float FieldWidth = 1040;

    /// <summary>
    /// The stars and the network tile stand at the same spot, so the kept fields have to settle
    /// which is seen. The cross runs RateUsCloseButton, while the Modal in LandingPopupsLayout
    /// dismisses with the action of LATER.
    /// </summary>
    public static Node Ladder(RateAndFollow rating) =>
        Kit.Popup("RateUs_Panel", size: (1080, 560), parkedAt: (-1900, 0),
            Kit.Row("Stars", 12, [.. Enumerable.Range(0, 5).Select(_ => Kit.Picture("Star", "items/star", 120, 120))])
                .At(0, 140).Keep(out rating.ladderStars),
            Kit.Button("Network", "").Sized(440, 120).At(0, 140).Catching(false)
                .Keep(out rating.ladderNetwork_Tile).Keep(out rating.ladderNetwork_Text),
            Kit.Text("Message_Text", "", Theme.Body.Sized(38)).Sized(940, 130).At(0, -10).Keep(out rating.ladderPopup_Text),
            Kit.Row(16,
                Kit.Button("No_Button", "NO", rating.RateUsNoButton).Sized(240, 92).Keep(out rating.rateUsNo_Button),
                Kit.Button("Later_Button", "LATER", rating.RateUsLaterButtonAction).Sized(260, 92),
                Kit.Button("FiveStars_Button", "", rating.RateUsFiveStarAction, ButtonLook.Primary).Sized(400, 92)
                    .Keep(out rating.ladderButton_Text)).At(Anchor.Bottom, 0, 96),
            Kit.CloseButton("Close_Button", rating.RateUsCloseButton));

    public static Node FeedbackForm(RateAndFollow rating) =>
        Kit.Popup("FeedBack_Panel", size: (1180, 640), parkedAt: (-1900, 0),
            Kit.Text("Invitation", "Tell us what would make VELKOR better.", Theme.Body.Sized(36)).At(0, 205),
            Field("Email_InputField", "YOUR E-MAIL", "name@example.com").At(0, 70).Keep(out rating.feedbackEmail_InputField),
            Field("Description_InputField", "YOUR FEEDBACK", "What is on your mind?").At(0, -80)
                .Keep(out rating.feedbackDescription_InputField),
            Kit.Button("Submit_Button", "SUBMIT", rating.SubmitFeedBackForm, ButtonLook.Primary, "send").Audible()
                .At(Anchor.Bottom, 0, 96))
        .Titled("FEEDBACK", rating.RateUsLaterButtonAction);

    /// <summary>
    /// Keep finds the message because it is the popup's first label; a label put before it would be
    /// taken instead. The OK button is made inside Message, so Change&lt;Button&gt; is the way to
    /// reach it and store its node.
    /// </summary>
    public static Node FeedbackMessage(RateAndFollow rating) =>
        LandingPopupsLayout.Message("FeedbackMessage", "mail", "OK", rating.FeedbackFormErrorPopupOkButtonAction)
            .Keep(out rating.feedbackPopup_Text)
            .Change<Button>(ok => rating.feedbackFormPopupOkButton_GO = ok.Node)
            .With(Kit.Spinner("Spinner", 90).AtFoot().Hidden().Keep(out rating.feedbackPopupSpinner_GO))
            .Modal(out rating.feedbackFormPopUp, rating.FeedbackFormErrorPopupOkButtonAction);

    static Node Field(string name, string caption, string placeholder) =>
        Kit.Field(name, FieldWidth, placeholder).With(Kit.Caption("Caption", caption).Pin(Anchor.Left, 4, 64));
}
