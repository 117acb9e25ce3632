using Arenix.Engine.Input;
using Arenix.Game.Shell;

namespace Arenix.Playtest.Monkey;

/// <summary>Looks for a way on from wherever the game is, by clicking what can be clicked until the scene changes.</summary>
internal static class WayOut
{
    private const int MostTries = 600;
    private const float SecondsAfterTry = 0.5f;

    /// <summary>Whether a battle could be left or one could be started, and time ran on the other side.</summary>
    public static bool Exists(GameSession session)
    {
        Array.ForEach(Enum.GetValues<Key>(), session.Host.Input.Release);
        session.Host.Runtime.Screen.Resize(1280, 720);
        session.Host.RunSeconds(SecondsAfterTry);

        string? scene = session.Scenes.ActiveName;
        for (int i = 0; i < MostTries && session.Scenes.ActiveName == scene; i++)
        {
            if (session.Clickables() is [_, ..] points)
            {
                session.Host.Input.Click(session.Random.Pick(points));
            }

            session.Host.RunSeconds(SecondsAfterTry);
        }

        return session.Scenes.ActiveName != scene
            && session.Host.RunUntil(() => !session.Has<LoadingScreenController>())
            && (session.Host.Runtime.Time.Scale > 0f || session.TopPopup is not null);
    }
}
