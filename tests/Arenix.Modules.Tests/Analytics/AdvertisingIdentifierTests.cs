/*
 * Checks how the advertising identifier and the tracking permission are obtained on Android and
 * iOS, without either platform. GAID talks to a fake Java bridge, and IDFA to a fake phone whose
 * answer the test holds back until it calls Reply. The host is started for each test and disposed
 * after it.
 */
using Arenix.Engine.Platform;
using Arenix.Testing;
using QModules.UserConsent;
using static QModules.UserConsent.IDFA.TrackingAuthorizationStatus;

namespace Arenix.Modules.Tests.Analytics;

public sealed class AdvertisingIdentifierTests : IDisposable
{
    private readonly HeadlessHost _host = TestApplication.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Android_is_asked_until_it_gives_a_valid_identifier_which_then_stays()
    {
        // With no id the service call throws, which must end as INVALID and not as an exception.
        Assert.Equal((AAdvertisingIdentifier.INVALID, true), Ask(id: null));
        Assert.Equal(("first", false), Ask("first"));
        // Each Ask makes a new GAID, so "first" must have been kept outside the object to win over
        // "second".
        Assert.Equal(("first", false), Ask("second"));

        static (string, bool) Ask(string? id)
        {
            var java = new LimitedAndroid(id);
            var gaid = new GAID(java);
            // Each Java handle opened has to be disposed by the time the constructor returns.
            Assert.Equal(0, java.OpenHandles);
            return (gaid.GetAsync().Result, gaid.isTrackingAllowed);
        }
    }

    [Theory]
    [InlineData("13.7", null, DENIED, true, false)]
    [InlineData("14.4.2", null, NOT_DETERMINED, false, false)]
    [InlineData("14.5", null, NOT_DETERMINED, false, true)]
    [InlineData("15", AAdvertisingIdentifier.INVALID, NOT_DETERMINED, false, true)]
    [InlineData("15", "id", NOT_DETERMINED, false, false)]
    [InlineData("15", null, AUTHORIZED, true, false)]
    public void iOS_is_asked_for_permission_only_when_it_needs_to_be(
        string version, string? id, IDFA.TrackingAuthorizationStatus status, bool isAllowed, bool asks)
    {
        var phone = new Iphone(version, id, status);
        // The provider is static, so it is set before IDFA is created.
        IosDevice.provider = phone;
        var idfa = new IDFA(phone);

        Task request = idfa.RequestTrackingAuthorizationAsync();
        // A pending task means that the user is being asked. This needs version 14.5 or later, an
        // undetermined status and no valid id; on 13.7 even DENIED leaves tracking allowed.
        Assert.Equal((isAllowed, asks), (idfa.isTrackingAllowed, !request.IsCompleted));
        // Reply is null when nothing was asked, and the task is then already complete.
        phone.Reply?.Invoke();
        Assert.True(request.IsCompleted);
    }

    /// <summary>A device with limited ad tracking; without an id, one whose service fails.</summary>
    private sealed class LimitedAndroid(string? id) : IJavaBridge, IJavaHandle
    {
        public int OpenHandles { get; private set; }

        public IJavaHandle GetPlayerClass() => Open();

        public IJavaHandle GetClass(string name) => Open();

        public T GetField<T>(string name) => (T)(object)Open();

        /// <summary>
        /// The detour through object lets one switch return handles, strings and booleans as T.
        /// Without an id, "getId" falls through to the exception.
        /// </summary>
        public T Call<T>(string method, params object[] arguments) => (T)(object)(method switch
        {
            "getAdvertisingIdInfo" => Open(),
            "getId" when id is not null => id,
            "isLimitAdTrackingEnabled" => true,
            _ => throw new InvalidOperationException(method),
        });

        public void Dispose() => OpenHandles--;

        /// <summary>
        /// One object plays every handle, so a single counter shows whether opens and disposals
        /// balance.
        /// </summary>
        private LimitedAndroid Open()
        {
            OpenHandles++;
            return this;
        }
    }

    private sealed record Iphone(string systemVersion, string? advertisingIdentifier, IDFA.TrackingAuthorizationStatus Status)
        : IosDevice.IProvider, ITrackingAuthorizationBridge
    {
        public bool advertisingTrackingEnabled => true;

        public Action? Reply { get; private set; }

        public IDFA.TrackingAuthorizationStatus GetStatus() => Status;

        public void RequestAuthorization(Action onReply) => Reply = onReply;
    }
}
