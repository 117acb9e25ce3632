using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Scenes;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>
/// Receives every tracker's events, completes them with the user properties and passes them to the vendors. This file
/// is what an application calls; the other two hold the component's life cycle and the path of an event.
/// </summary>
public sealed partial class AnalyticsModule : Component, IApplicationListener
{
    /// <summary>Stands for an entry without a value wherever values are stored as texts.</summary>
    public const string STRING_NULL_VALUE = "__ANALYTICS_MODULE_NULL_VALUE";

    private static readonly RunLocal<SharedState> Shared = new(() => new SharedState());

    /// <summary>True once a session is open, which is before the task of <see cref="Initialize"/> completes.</summary>
    public static bool isInitialized => Shared.Value.Instance is { m_isInitialized: true };

    public static AnalyticsModuleSettings settings =>
        Runtime.Current.Tuning.Load<AnalyticsModuleSettings>(AnalyticsModuleSettings.PATH);

    /// <summary>Called with the URL of a deferred deep link, on a background thread.</summary>
    public static Action<string>? DeferredDeeplinkReceived
    {
        get => Shared.Value.DeferredDeeplinkReceived;
        set => Shared.Value.DeferredDeeplinkReceived = value;
    }

    /// <summary>
    /// Starts the module. The task completes when events may go to the vendors; a failure is only logged. A call while
    /// a start is on its way answers that start's task.
    /// </summary>
    /// <param name="customUserId">Amplitude's user id, unless it is empty.</param>
    public static Task Initialize(string? customUserId = null)
    {
        SharedState shared = Shared.Value;
        if (shared.Instance is not { IsDestroyed: false } instance)
        {
            return shared.Start = Start(customUserId);
        }

        if (!instance.m_isInitialized)
        {
            return shared.Start;
        }

        AnalyticsDebug.LogError("Analytics Module was already initialized!");
        return Task.CompletedTask;
    }

    private static async Task Start(string? customUserId)
    {
        var owner = new SceneObject("__AnalyticsModule__");
        try
        {
            AnalyticsModule module = Shared.Value.Instance = owner.Add(new AnalyticsModule(customUserId));
            Scenes.Spawn(owner).KeepAcrossScenes();
            await module.StartUp();
        }
        catch (OperationCanceledException)
        {
            AnalyticsDebug.LogWarning("Initialization Canceled!");
            Abandon(owner);
        }
        catch (Exception exception)
        {
            AnalyticsDebug.LogException(exception);
            Abandon(owner);
        }
    }

    /// <summary>Every tracker's user properties and the install parameters, in a map that the next call refills.</summary>
    public static IReadOnlyDictionary<string, object?> GetAllUserData()
    {
        Dictionary<string, object?> all = Shared.Value.AllUserData;
        all.Clear();
        if (Shared.Value.Instance is not { m_isInitialized: true } module)
        {
            Log.Error("Analytics Module needs to be initialized!");
            return all;
        }

        module.m_trackers.ForEach(tracker => module.AddUserData(all, tracker.GetUserData()));
        module.AddUserData(all, module.m_installParameters);
        return all;
    }

    public static object? GetUserData(string key)
    {
        if (!GetAllUserData().TryGetValue(key, out object? value))
        {
            AnalyticsDebug.Log($"Not found value for key: {key}");
        }

        return value;
    }

    /// <summary>Leaves nothing of a failed start behind, so that the next one can try again.</summary>
    private static void Abandon(SceneObject owner)
    {
        Shared.Value.Instance = null;
        if (owner.IsLive)
        {
            owner.DestroyNow();
        }
    }

    private sealed class SharedState
    {
        public AnalyticsModule? Instance { get; set; }

        /// <summary>The task of the latest start.</summary>
        public Task Start { get; set; } = Task.CompletedTask;

        public Action<string>? DeferredDeeplinkReceived { get; set; }

        public Dictionary<string, object?> AllUserData { get; } = [];
    }
}
