namespace Arenix.Engine.Scenes;

internal enum LifeStage
{
    /// <summary>Being put together by a template or a scene; no hook runs yet.</summary>
    Building,
    Live,

    /// <summary>Its components are being disabled and destroyed; it still exists for them.</summary>
    Dying,
    Destroyed,
}
