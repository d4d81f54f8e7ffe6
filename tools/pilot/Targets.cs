namespace Velkor.Pilot;

/// <summary>Finds what a script means by a visible text, or by a node's name or path.</summary>
static class Targets
{
    /// <summary>
    /// Where to point so as to reach the target. Of several that match, the topmost that can be reached is meant.
    /// </summary>
    public static Vector2 PointOf(string target)
    {
        var labels = UiProbe.Labels();
        labels.Reverse();
        List<Node> matches =
        [
            .. labels.Where(label => TextOf(label) == target).Select(label => label.Node),
            .. Scene.Nodes().Where(node => node.IsLive && HasPath(node, target)),
            .. labels.Where(label => TextOf(label).Contains(target)).Select(label => label.Node),
        ];
        var reachable = matches.Where(node => Catcher(node) is { } hit && Reaches(hit, node)).ToList();
        if ((reachable.Find(node => node.TryGetAbove<Button>() is not null) ?? reachable.FirstOrDefault()) is { } found)
            return UiProbe.CenterOf(found);

        string reason = matches is not [var first, ..] ? "is not shown"
            : Catcher(first) is { } cover ? $"is covered by {cover.Path}"
            : "is off screen, or takes no clicks";
        throw new ScriptFailure($"\"{target}\" {reason}; buttons: {string.Join(" | ", UiProbe.Buttons().Select(NameOf))}");
    }

    /// <summary>A label's text on one line, without markup.</summary>
    public static string TextOf(Label label) => label.PlainText.ReplaceLineEndings(" ").Trim();

    public static string NameOf(Button button) =>
        button.Node.AllBelow<Label>().Where(label => label.IsRunning).Select(TextOf)
            .FirstOrDefault(text => text != "") is { } text
            ? $"{button.Node.Name} \"{text}\""
            : button.Node.Name;

    static Node? Catcher(Node node) => UiProbe.NodeAt(UiProbe.CenterOf(node));

    static bool Reaches(Node hit, Node target) =>
        hit.IsUnder(target) || target.IsUnder(hit) || (target.TryGetAbove<Button>() is { } button && hit.IsUnder(button.Node));

    static bool HasPath(Node node, string path) =>
        path.EndsWith(node.Name) && $"/{node.Path}".EndsWith(path.StartsWith('/') ? path : $"/{path}");
}
