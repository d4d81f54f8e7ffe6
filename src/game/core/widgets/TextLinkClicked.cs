namespace Velkor.Game;

/// <summary>Reports clicks on the links of its node's text. Links work only on the first-run consent screen.</summary>
public sealed class TextLinkClicked : Component
{
    public event Action<TextLink>? onLinkClick;

    protected override void LateUpdate()
    {
        bool isAskingForConsent = Input.PointerPressed && State.onboardingIsOnscreen && Saved.GetUserPrivacyConcern() == 0;
        if (isAskingForConsent && Node.Get<Label>().LinkAt(Input.PointerPosition) is { } link)
            onLinkClick?.Invoke(link);
    }
}

/// <summary>Opens the terms of service (link "1") and the privacy policy (link "2").</summary>
public sealed class LinkHandlerForTMPText(TextLinkClicked TextClickEventHandler) : Component
{
    protected override void OnEnable() => TextClickEventHandler.onLinkClick += OnLinkClicked;

    protected override void OnDisable() => TextClickEventHandler.onLinkClick -= OnLinkClicked;

    static void OnLinkClicked(TextLink link)
    {
        Log.Note($"Link clicked: {link}");
        if (link.Id is "1" or "2")
            Device.Links.Open(link.Id == "1" ? WebAddresses.TermsOfService : WebAddresses.PrivacyPolicy);
    }
}
