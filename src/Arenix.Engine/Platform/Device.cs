using Arenix.Engine.Storage;

namespace Arenix.Engine.Platform;

/// <summary>The machine that the application is installed on.</summary>
public static class Device
{
    private const string IdKey = "Device_Id";

    /// <summary>Random, made on first use and kept with the player's files. It says nothing about the hardware.</summary>
    public static string Id
    {
        get
        {
            PlayerPrefs prefs = Runtime.Current.Prefs;
            if (string.IsNullOrWhiteSpace(prefs.GetString(IdKey)))
            {
                prefs.SetString(IdKey, Guid.NewGuid().ToString());
            }

            return prefs.GetString(IdKey);
        }
    }
}
