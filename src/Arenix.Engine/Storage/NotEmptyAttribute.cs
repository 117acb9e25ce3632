namespace Arenix.Engine.Storage;

/// <summary>A list that a tuning file must give one entry at least, because code takes an entry from it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotEmptyAttribute : Attribute;
