namespace QModules.Buttons;

/// <summary>A listener of a button's presses or releases.</summary>
public delegate void QButtonEvent(EventData data);
