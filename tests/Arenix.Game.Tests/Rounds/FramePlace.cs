namespace Arenix.Game.Tests.Rounds;

/// <summary>Where in a frame a blow lands, after the order of the frame's phases.</summary>
public enum FramePlace
{
    /// <summary>In a physics step, as a bullet's hit.</summary>
    Step,

    /// <summary>In a frame hook after the clock's, as a unit that is updated later.</summary>
    AfterTheClock,

    /// <summary>In a delayed call, as a grenade's fuse.</summary>
    DelayedCall,
}
