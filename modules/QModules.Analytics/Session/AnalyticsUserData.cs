/*
 * Keeps what is known of one install: when it joined, on which device, and how its sessions add
 * up. InitializeUserData fills a new record, and the session tracker and its logic then update the
 * counters and moments. IsValid rejects a record with missing texts, impossible numbers or
 * unreadable moments, and logs the first fault found. Populate copies the reported part into a
 * property map under the names in UserData_AnalyticsModule. Moments are stored as packed numbers,
 * so MomentOf is used wherever a number may not unpack.
 */
using System.Globalization;
using Arenix.Engine;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>An install's cohort, device and sessions. Moments are UTC, packed by <see cref="DateTime.ToBinary"/>.</summary>
public sealed class AnalyticsUserData : AUserData
{
    private const string MODULE_VERSION = "2.7.7";
    private const float LARGEST_PHONE_INCHES = 7f;

    public string appName = string.Empty;
    public string deviceId = string.Empty;
    public string deviceType = string.Empty;
    public string idfa_gaid = string.Empty;
    public long cohortDateTime;
    public string cohortDay = string.Empty;
    public int cohortDayNumber;
    public int cohortYearNumber;
    public int cohortWeekday;
    public int cohortWeekNumber;
    public string startVersion = string.Empty;
    public string appVersion = string.Empty;
    public int sessionCount;
    /// <summary>
    /// Starts again at 1 with the first session on another UTC date than the previous session's.
    /// </summary>
    public int sessionDuringDayCount;
    /// <summary>
    /// Counts full spans of 24 hours, not dates: an install at 23:00 followed by a session at 22:00
    /// the next day still gives 0.
    /// </summary>
    public int daysAfterInstall;
    /// <summary>
    /// Grows by one when a session starts on another date than the one before, so days without play
    /// are not counted.
    /// </summary>
    public int activeDaysAfterInstall;
    public int timeSpentInGame;
    public string installParamChanged = string.Empty;
    public bool isNewUser;
    public long lastSessionDateTime;
    public long pauseSessionDateTime;
    public bool hasOpenSession;
    public long lastSeen;
    public bool hasPausedTime;

    public override void InitializeUserData()
    {
        Runtime runtime = Runtime.Current;
        JoinCohort(runtime.Time.UtcNow);
        // Needs JoinCohort to have run. A first session on the install date then matches this
        // date, so sessionDuringDayCount goes from 0 to 1 and activeDaysAfterInstall stays 0.
        lastSessionDateTime = cohortDateTime;
        appName = runtime.Application.Name;
        // Both start equal. StartSession later rewrites appVersion, while startVersion keeps the
        // version of the install.
        startVersion = appVersion = ApplicationFacts.Version;
        deviceId = Device.Id;
        // The diagonal in pixels divided by the density gives inches: 1080 by 2400 at 400 dpi is
        // about 6.6, a phone, and 1600 by 2560 at 320 dpi is about 9.4, a tablet. Exactly 7 counts
        // as a phone.
        deviceType = runtime.Screen.Size.Length() / runtime.Settings.ScreenDpi > LARGEST_PHONE_INCHES ? "tab" : "phone";
        isNewUser = true;
    }

    public override bool IsValid()
    {
        string? fault = FindFault();
        if (fault is not null)
        {
            AnalyticsDebug.LogError(fault);
        }

        return fault is null;
    }

    public override void Populate(Dictionary<string, object?> dictionary)
    {
        // Add throws on a key that is already present, so the map must not hold any of these names
        // beforehand.
        dictionary.Add(UserData_AnalyticsModule.APP, appName);
        dictionary.Add(UserData_AnalyticsModule.UUID, deviceId);
        dictionary.Add(UserData_AnalyticsModule.IDFA_GAID, idfa_gaid);
        dictionary.Add(UserData_AnalyticsModule.COHORT_DAY, cohortDay);
        dictionary.Add(UserData_AnalyticsModule.COHORT_DAY_NUMBER, cohortDayNumber);
        dictionary.Add(UserData_AnalyticsModule.COHORT_YEAR_NUMBER, cohortYearNumber);
        dictionary.Add(UserData_AnalyticsModule.COHORT_WEEKDAY, cohortWeekday);
        dictionary.Add(UserData_AnalyticsModule.COHORT_WEEK_NUMBER, cohortWeekNumber);
        dictionary.Add(UserData_AnalyticsModule.START_VERSION, startVersion);
        dictionary.Add(UserData_AnalyticsModule.DEVICE_TYPE, deviceType);
        dictionary.Add(UserData_AnalyticsModule.APP_VERSION, appVersion);
        dictionary.Add(UserData_AnalyticsModule.SESSION, sessionCount);
        dictionary.Add(UserData_AnalyticsModule.DAYS_AFTER_INSTALL, daysAfterInstall);
        dictionary.Add(UserData_AnalyticsModule.ACTIVE_DAYS_AFTER_INSTALL, activeDaysAfterInstall);
        dictionary.Add(UserData_AnalyticsModule.TIME_SPENT_IN_GAME, timeSpentInGame);
        dictionary.Add(UserData_AnalyticsModule.INSTALL_PARAMETERS_UPDATED, installParamChanged);
        dictionary.Add(UserData_AnalyticsModule.ANALYTICS_MODULE_VERSION, MODULE_VERSION);
    }

    public override string ToString() =>
        $"[UserData] lastLoginDateTime:{MomentOf(lastSessionDateTime)}\n"
        + $"appName:{appName} | deviceId:{deviceId} | cohortDay:{cohortDay} | cohortDayNumber:{cohortDayNumber} | "
        + $"cohortYearNumber:{cohortYearNumber} | startVersion:{startVersion}\n"
        + $"appVersion:{appVersion} | deviceType:{deviceType} | session:{sessionCount} | "
        + $"daysAfterInstall:{daysAfterInstall} | timeSpentInGame:{timeSpentInGame}\n\n"
        + RecordJson.Write(this);

    /// <summary>
    /// The invariant culture fixes the calendar and digits, so 5 March 2024 gives "2024-03-05" on
    /// every device.
    /// </summary>
    internal static string DayOf(DateTime moment) => moment.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>None for a number that packs no moment, as an edited record may hold.</summary>
    private static DateTime? MomentOf(long binary)
    {
        try
        {
            // Throws for ticks outside the range of DateTime. Zero is inside it and unpacks to the
            // first moment of year 1, so a record that has never been paused still passes.
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private void JoinCohort(DateTime install)
    {
        Calendar calendar = CultureInfo.InvariantCulture.Calendar;
        cohortDateTime = install.ToBinary();
        cohortDay = DayOf(install);
        cohortDayNumber = install.DayOfYear;
        cohortYearNumber = install.Year;
        // DayOfWeek numbers Sunday 0. Here Monday is 1 and Sunday 7, in step with the weeks below,
        // which begin on Monday.
        cohortWeekday = install.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)install.DayOfWeek;
        // Week 1 begins on 1 January and may be short: if that day is a Sunday, 2 January already
        // belongs to week 2. The number can therefore differ from the ISO week.
        cohortWeekNumber = calendar.GetWeekOfYear(install, CalendarWeekRule.FirstDay, DayOfWeek.Monday);
    }

    /// <summary>
    /// The arms are tried from top to bottom, so a record with several faults names only the first.
    /// Null means that none was found.
    /// </summary>
    private string? FindFault() => this switch
    {
        _ when string.IsNullOrWhiteSpace(appName) => "appName is invalid",
        _ when string.IsNullOrWhiteSpace(deviceId) => "deviceId is invalid",
        _ when string.IsNullOrWhiteSpace(cohortDay) => "cohortDay is invalid",
        _ when string.IsNullOrWhiteSpace(startVersion) => "startVersion is invalid",
        { cohortDayNumber: <= 0 } => "cohortDayNumber is invalid",
        { cohortYearNumber: <= 0 } => "cohortYearNumber is invalid",
        _ when string.IsNullOrWhiteSpace(appVersion) => "appVersion is invalid",
        _ when string.IsNullOrWhiteSpace(deviceType) => "deviceType is invalid",
        { sessionCount: < 0 } => $"session is invalid :: {sessionCount}",
        { timeSpentInGame: < 0 } => $"timeSpentInGame is invalid :: {timeSpentInGame}",
        _ when new[] { cohortDateTime, lastSessionDateTime, pauseSessionDateTime, lastSeen }.Any(time => MomentOf(time) is null)
            => "a moment is invalid",
        _ => null,
    };
}
