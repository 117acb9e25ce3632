namespace QModules.EventsManager;

/// <summary>The argument checks of the buses. A failure is a warning, not an exception.</summary>
internal static class Validation
{
    public static bool IsValidEvent(IEvent? @event) => Check(@event is not null, "Can't send null events");

    public static bool IsValidName(string? name) =>
        Check(!string.IsNullOrWhiteSpace(name), "The event name can't be null or empty");

    public static bool IsValidListener(object? listener) => Check(listener is not null, "The listener can't be null");

    private static bool Check(bool isValid, string warning)
    {
        if (!isValid)
        {
            EventsManagerDebug.LogWarning(warning);
        }

        return isValid;
    }
}
