using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>Opens and closes a scene's popups by name, as the last children of its object.</summary>
public sealed class PopupManager(IReadOnlyDictionary<string, Template> templates) : Component
{
    private readonly Dictionary<string, SceneObject> _open = [];

    public PopupManager(params (string Name, Template Template)[] popups)
        : this(popups.ToDictionary(popup => popup.Name, popup => popup.Template))
    {
    }

    /// <summary>
    /// Builds each popup once, unspawned, for the pages that it draws: a window reads them as the scene loads, so
    /// that no popup's first opening waits for one.
    /// </summary>
    protected override void OnCreate()
    {
        if (Runtime.Current.Rendering.IsEnabled)
        {
            foreach (Template template in templates.Values)
            {
                Runtime.Current.Rendering.ReadAhead(template());
            }
        }
    }

    public bool IsOpen(string name) => _open.GetValueOrDefault(name).Exists();

    /// <summary>Spawns the popup on top of the others, or answers the one of that name that is open already.</summary>
    public SceneObject Show(string name)
    {
        if (IsOpen(name))
        {
            return _open[name];
        }

        Template template = templates.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no popup \"{name}\".");

        // Entered before it comes to life, as its own hooks may hide it or ask for it.
        SceneObject popup = _open[name] = template();
        return Scenes.Spawn(popup, SceneObject);
    }

    /// <summary>Destroys the popup, if it is open. It counts as closed at once, and is gone at the end of the frame.</summary>
    public void Hide(string name)
    {
        if (_open.Remove(name, out SceneObject? popup) && popup.Exists())
        {
            popup.Destroy();
        }
    }
}
