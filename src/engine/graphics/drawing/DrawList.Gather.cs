namespace Velkor.Engine;

// Filling the list from a tree.
public sealed partial class DrawList
{
    /// <summary>How far the picture is from the tick before (0) to the latest (1).</summary>
    public float Alpha { get; private set; }

    /// <summary>Whether the view is a floor's reflection.</summary>
    public bool IsReflection { get; private set; }

    /// <summary>Beyond this depth in the view nothing that the fog covers is listed.</summary>
    public float Sight { get; private set; } = float.PositiveInfinity;

    /// <summary>Lists what the trees show. They need not be in the world.</summary>
    /// <param name="sight">How deep into the view a fogged surface can still be seen (see <see cref="Lighting.Sight"/>).</param>
    public void Gather(
        ReadOnlySpan<Node> trees, in View view, float alpha = 1, bool isReflection = false, float sight = float.PositiveInfinity)
    {
        Begin(view);
        (Alpha, IsReflection, Sight) = (alpha, isReflection, sight);
        var world = Matrix4x4.CreateTranslation(-view.Eye);
        foreach (var tree in trees)
            Visit(tree, world);
        items.Sort(static (a, b) => a.CompareTo(b));
    }

    void Visit(Node node, in Matrix4x4 parent)
    {
        if (!node.Active || node.TryGet<Canvas>() is not null)
            return;
        var model = node.LocalMatrixAt(Alpha) * parent;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { Enabled: true } visual && (visual.Reflected || !IsReflection))
                Log.Guard((visual, list: this, model), static shown => shown.visual.Show(shown.list, shown.model));
        }
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], model);
    }
}
