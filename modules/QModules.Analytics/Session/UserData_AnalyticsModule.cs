/*
 * Names the entries that AnalyticsUserData.Populate writes, each used as a dictionary key there,
 * so two equal texts would make its Add calls throw.
 */
namespace QModules.Analytics;

/// <summary>The names of the session tracker's user properties.</summary>
public static class UserData_AnalyticsModule
{
    public const string APP = "app";
    public const string UUID = "uuid";
    public const string IDFA_GAID = "idfa_gaid";
    public const string COHORT_DAY = "cohort_day";
    public const string COHORT_DAY_NUMBER = "cohort_day_number";
    public const string COHORT_YEAR_NUMBER = "cohort_year_number";
    public const string COHORT_WEEKDAY = "cohort_weekday";
    public const string COHORT_WEEK_NUMBER = "cohort_week_number";
    public const string START_VERSION = "start_version";
    public const string DEVICE_TYPE = "device_type";
    public const string APP_VERSION = "app_version";
    /// <summary>
    /// Carries sessionCount, the total since the install. The count within the day travels as event
    /// data instead.
    /// </summary>
    public const string SESSION = "session";
    public const string DAYS_AFTER_INSTALL = "days_after_install";
    public const string ACTIVE_DAYS_AFTER_INSTALL = "active_days_after_install";
    public const string TIME_SPENT_IN_GAME = "time_spent_in_game";
    public const string INSTALL_PARAMETERS_UPDATED = "install_parameters_updated";
    /// <summary>
    /// Its value is a constant in AnalyticsUserData and not a field of the saved record.
    /// </summary>
    public const string ANALYTICS_MODULE_VERSION = "analytics_module_version";
}
