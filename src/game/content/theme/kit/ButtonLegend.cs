namespace Velkor.Game.Content;

/// <summary>
/// Keeps a button's icon and words in proportion to it and centred as a pair, whatever size or words it is given.
/// </summary>
sealed class ButtonLegend(Label label, Node? icon) : Component
{
    // Shares of the button's height. The face has a lip at the bottom, so its middle is a little high.
    const float TextSize = 0.42f, TextRoom = 0.64f, IconSize = 0.5f, Gap = 0.17f, Margin = 0.28f, Lift = 0.03f;
    const float SmallestText = 22, LargestText = 56;

    (Vector2 Size, string Text, bool HasIcon) fittedFor;
    Color ink = label.Color;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        FollowDye();
        Fit();
    }

    /// <summary>Keeps the words legible when the face is dyed, unless they were given a colour of their own.</summary>
    void FollowDye()
    {
        var lettering = Looks.LetteringOn(Node.Get<Image>().Color);
        if (lettering.Color == ink) return;
        if (label.Color.Rgb == ink.Rgb)
        {
            label.Style = lettering with { Size = label.FontSize, Color = lettering.Color.WithAlpha(label.Alpha) };
            icon?.Tinted(label.Color);
        }
        ink = lettering.Color;
    }

    void Fit()
    {
        var wanted = (Node.Rect.Size, label.Text, icon is { Active: true });
        if (wanted == fittedFor) return;
        fittedFor = wanted;

        float height = Node.Rect.Height;
        float iconRoom = fittedFor.HasIcon ? height * (IconSize + (label.Text.Length > 0 ? Gap : 0)) : 0;
        label.FontSize = Math.Clamp(height * TextSize, SmallestText, LargestText);
        float width = MathF.Max(Node.Rect.Width - height * Margin * 2 - iconRoom, 1);
        label.Node.Sized(width, height * TextRoom).At(iconRoom / 2, height * Lift);
        icon?.Sized(height * IconSize).At((height * IconSize - iconRoom - label.TextSize.X) / 2, height * Lift);
    }
}
