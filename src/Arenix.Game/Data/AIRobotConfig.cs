namespace Arenix.Game.Data;

/// <summary>The tuning of one of the robot's suits.</summary>
public sealed class AIRobotConfig : PlayerConfig;
