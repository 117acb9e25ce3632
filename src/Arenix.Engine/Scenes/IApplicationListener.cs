namespace Arenix.Engine.Scenes;

/// <summary>Implemented by a component that wants to hear, while its object is active, what happens to the application.</summary>
public interface IApplicationListener
{
    void OnFocusChanged(bool hasFocus)
    {
    }

    void OnPauseChanged(bool isPaused)
    {
    }

    /// <summary>Called before any object is destroyed for the quit.</summary>
    void OnQuit()
    {
    }
}
