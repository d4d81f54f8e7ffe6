namespace Velkor.Game;

public sealed partial class QXID_UI : Component
{
    public void DefaultGenderToggleAction() { }

    /// <summary>Shows the has-account block, with the network client's message, in place of the registration block.</summary>
    public void EnableUserHasAccountBlock() { }

    /// <summary>Back to the registration block, with the code block's hint "Please enter code to continue." and its resend button.</summary>
    public void DisableSubmitCodeBlock() { }
}
