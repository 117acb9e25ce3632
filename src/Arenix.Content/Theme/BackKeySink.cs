using QModules.Buttons;

namespace Arenix.Content.Theme;

/// <summary>Keeps the back key from reaching whatever was opened before its object.</summary>
internal sealed class BackKeySink : Component
{
    private readonly QButton _sink = new();

    // The back key takes a button off its stack, but this one must stay for as long as its object does.
    protected override void OnCreate() => _sink.OnTap += () => BackButtonListener.Push(_sink);

    protected override void OnEnable() => BackButtonListener.Push(_sink);

    protected override void OnDisable() => BackButtonListener.Remove(_sink);
}
