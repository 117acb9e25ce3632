using Arenix.Engine;
using Arenix.Engine.Scenes;

namespace QModules.Buttons;

/// <summary>Turns the back key into a tap of the button that registered last, which then leaves the stack.</summary>
public sealed class BackButtonListener : Component
{
    private static readonly RunLocal<BackButtonListener?> m_cachedSingleton = new(() => null);

    private readonly List<QButton> m_buttons = [];

    /// <summary>None while the application quits, so that the shutdown creates no object.</summary>
    private static BackButtonListener? m_singleton
    {
        get
        {
            if (Runtime.Current.IsQuitRequested)
            {
                return null;
            }

            if (!m_cachedSingleton.Value.Exists())
            {
                m_cachedSingleton.Value = Scenes.Find<BackButtonListener>() ?? Spawn();
            }

            return m_cachedSingleton.Value;
        }
    }

    public static void Push(QButton button) => m_singleton?.m_buttons.Add(button);

    public static void Remove(QButton button) => m_cachedSingleton.Value?.m_buttons.Remove(button);

    protected override void OnFrame()
    {
        if (m_buttons is [.., QButton top] && Input.WasBackPressed)
        {
            m_buttons.RemoveAt(m_buttons.Count - 1);
            top.Press((float)Time.UnscaledNow);
            top.Release();
        }
    }

    private static BackButtonListener Spawn()
    {
        var holder = new SceneObject(nameof(BackButtonListener));
        BackButtonListener listener = holder.Add(new BackButtonListener());
        Scenes.Spawn(holder).KeepAcrossScenes();
        return listener;
    }
}
