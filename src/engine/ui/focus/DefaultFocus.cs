namespace Velkor.Engine;

/// <summary>
/// Marks the main action of whatever holds the button, which a <see cref="Modal"/> focuses first unless it names another.
/// Disabled, it marks nothing.
/// </summary>
public sealed class DefaultFocus : Component;
