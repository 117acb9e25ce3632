namespace QModules.Trackers;

/// <summary>Milestones of an install's first days, each reported at most once.</summary>
public enum EProgressionEvent
{
    D3PROGRESSION_TOP_5 = 3005,
    D3PROGRESSION_TOP_20 = 3020,
    D3PROGRESSION_TOP_50 = 3050,
}
