namespace Velkor.Game;

static class RateAndFollowLayout
{
    const float FieldWidth = 1040;

    public static Node Ladder(MainMenu menu) =>
        Kit.Popup("RateUs_Panel", size: (1080, 560), parkedAt: (-1900, 0),
            Kit.Row("Stars", 12, [.. Enumerable.Range(0, 5).Select(_ => Kit.Picture("Star", "items/star", 120, 120))])
                .At(0, 140).Keep(out menu.ladderStars),
            Kit.Button("Network", "").Sized(440, 120).At(0, 140).Catching(false)
                .Keep(out menu.ladderNetwork_Tile).Keep(out menu.ladderNetwork_Text),
            Kit.Text("Message_Text", "", Theme.Body.Sized(38)).Sized(940, 130).At(0, -10).Keep(out menu.ladderPopup_Text),
            Kit.Row(16,
                Kit.Button("No_Button", "NO", menu.RateUsNoButton).Sized(240, 92).Keep(out menu.rateUsNo_Button),
                Kit.Button("Later_Button", "LATER", menu.RateUsLaterButtonAction).Sized(260, 92),
                Kit.Button("FiveStars_Button", "", menu.RateUsFiveStarAction, ButtonLook.Primary).Sized(400, 92)
                    .Keep(out menu.ladderButton_Text)).At(Anchor.Bottom, 0, 96),
            Kit.CloseButton("Close_Button", menu.RateUsCloseButton));

    public static Node FeedbackForm(MainMenu menu) =>
        Kit.Popup("FeedBack_Panel", size: (1180, 640), parkedAt: (-1900, 0),
            Kit.Text("Invitation", "Tell us what would make VELKOR better.", Theme.Body.Sized(36)).At(0, 205),
            Field("Email_InputField", "YOUR E-MAIL", "name@example.com").At(0, 70).Keep(out menu.feedbackEmail_InputField),
            Field("Description_InputField", "YOUR FEEDBACK", "What is on your mind?").At(0, -80)
                .Keep(out menu.feedbackDescription_InputField),
            Kit.Button("Submit_Button", "SUBMIT", menu.SubmitFeedBackForm, ButtonLook.Primary, "send").Audible()
                .At(Anchor.Bottom, 0, 96))
        .Titled("FEEDBACK", menu.RateUsLaterButtonAction);

    static Node Field(string name, string caption, string placeholder) =>
        Kit.Field(name, FieldWidth, placeholder).With(Kit.Caption("Caption", caption).Pin(Anchor.Left, 4, 64));
}
