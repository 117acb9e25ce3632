namespace Arenix.Game.Shell;

/// <summary>Hosts routines that must outlive their own objects. The first lasts the run; later ones remove themselves.</summary>
public sealed class VantorMainThreadDispatcher : Component
{
    private static readonly RunLocal<VantorMainThreadDispatcher?> Live = new(() => null);

    /// <summary>None until the first scene has made one.</summary>
    public static VantorMainThreadDispatcher? Instance
    {
        get => Live.Value.Exists() ? Live.Value : null;
        set => Live.Value = value;
    }

    /// <summary>The <see cref="Instance"/>, for whoever can't do without it.</summary>
    public static VantorMainThreadDispatcher Required =>
        Instance ?? throw new InvalidOperationException("No scene has made a dispatcher yet.");

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            SceneObject.KeepAcrossScenes();
        }
        else
        {
            SceneObject.DestroyNow();
        }
    }
}
