using Arenix.Engine.Storage;

namespace Arenix.Game.Chat;

/// <summary>Where the chat's requests go, and the key to it. Both are the player's own settings.</summary>
public sealed class ChatService
{
    public const string KeyVariable = "ARENIX_CHAT_API_KEY";
    public const string AddressVariable = "ARENIX_CHAT_URL";

    /// <summary>The player's key to the service.</summary>
    public static readonly SecretSetting Key = new(KeyVariable, "chatApiKey");

    private const string DefaultAddress = "https://api.openai.com";

    private readonly string _apiKey;
    private readonly ServiceAddress _address;

    private ChatService(string apiKey, ServiceAddress address) => (_apiKey, _address) = (apiKey, address);

    /// <summary>None when the player has set no key, or a key or an address that can't be used.</summary>
    public static ChatService? Find()
    {
        PlayerSettings settings = Runtime.Current.PlayerSettings;
        if (settings.GetSecret(Key) is not { } apiKey)
        {
            return null;
        }

        if (apiKey.AsSpan().ContainsAnyExceptInRange('!', '~'))
        {
            Log.Warning("The chat is off: its key holds a space or a character that a request can't carry.");
            return null;
        }

        if (!ServiceAddress.TryParse(settings.Get(AddressVariable, "chatUrl") ?? DefaultAddress, out ServiceAddress? address))
        {
            Log.Warning("The chat is off: its address must be https, or http on this machine.");
            return null;
        }

        return new ChatService(apiKey, address);
    }

    public ChatGPT_API CreateClient() => new(_apiKey, _address);
}
