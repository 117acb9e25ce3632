namespace Arenix.Game.Floppets;

/// <summary>Tells every part of the ragdoll kit in the scene whether to poll the input or to wait for input actions.</summary>
public sealed class InputSystemSwitcher : Component
{
    private static readonly RunLocal<bool> UsesActions = new(() => false);

    private bool _actualUseNewInputSystem;

    public static bool UseNewInputSystem
    {
        get => UsesActions.Value;
        set => UsesActions.Value = value;
    }

    public static List<T> Find<T>()
        where T : class => Scenes.FindAll<T>();

    protected override void OnFrame()
    {
        if (_actualUseNewInputSystem == UseNewInputSystem)
        {
            return;
        }

        foreach (IInputSystem part in Find<IInputSystem>())
        {
            part.SetUseNewInputSystem(UseNewInputSystem);
            _actualUseNewInputSystem = UseNewInputSystem;
        }
    }
}
