/*
 * Reads the debug setting once, when the component is created, and applies it to the whole list of
 * objects. A later change of the setting has no effect on them through this component.
 */
using Arenix.Engine.Platform;

namespace Arenix.Game.Shell.Diagnostics;

/// <summary>In a debug run it logs the application's facts and shows the developers' tools; otherwise it hides them.</summary>
public sealed class DebugView(IReadOnlyList<SceneObject> debugObjectList) : Component
{
    private readonly IReadOnlyList<SceneObject> _debugObjectList = debugObjectList;

    protected override void OnCreate()
    {
        bool isDebug = Runtime.Current.Settings.IsDebug;
        if (isDebug)
        {
            LogFacts();
        }

        foreach (SceneObject debugObject in _debugObjectList)
        {
            // Set in both cases, so an object that content left active is hidden in a normal run,
            // and one left inactive is shown in a debug run.
            debugObject.SetActive(isDebug);
        }
    }

    private static void LogFacts()
    {
        Log.Info($"Version: {ApplicationFacts.Version}");
        Log.Info($"Engine version: {ApplicationFacts.EngineVersion}");
        Log.Info($"Install mode: {ApplicationFacts.InstallMode}");
        Log.Info($"Absolute URL: {ApplicationFacts.AbsoluteUrl}");
        Log.Info($"Temporary cache path: {ApplicationFacts.TemporaryCachePath}");
        Log.Info($"Data path: {ApplicationFacts.DataPath}");
        Log.Info($"Persistent data path: {ApplicationFacts.PersistentDataPath}");
    }
}
