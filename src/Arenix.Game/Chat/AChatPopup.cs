using Arenix.Engine.UI;
using Arenix.Game.Shell;

namespace Arenix.Game.Chat;

/// <summary>A popup in which the robot speaks through the chat service. Whatever goes wrong with a request closes it.</summary>
public abstract class AChatPopup(SceneObject loadingObj, Label aiSpeechText) : APopup
{
    private const double Temperature = 0.7;

    /// <summary>More characters than any box can show.</summary>
    private const int LongestText = 1000;

    /// <summary>Enough of a prompt or a reply to tell what went wrong, in one line of the log.</summary>
    private const int LongestLogged = 1000;

    private readonly SceneObject _loadingObj = loadingObj;

    private ChatGPT_API? _client;

    protected Label AiSpeechText { get; } = aiSpeechText;

    /// <summary>A downloaded text as one paragraph of bounded length, or none if it is blank.</summary>
    protected static string? Paragraph(string? text) => string.IsNullOrWhiteSpace(text)
        ? null
        : string.Concat(string.Join(' ', text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))
            .EnumerateRunes().Take(LongestText));

    /// <summary>Sends a message and answers what <paramref name="read"/> makes of the reply's text.</summary>
    /// <exception cref="OperationCanceledException">The popup is gone, or is closing for want of a usable reply.</exception>
    protected async Task<T> Ask<T>(string message, Func<string, T?> read)
        where T : class
    {
        _loadingObj.SetActive(true);
        string? body = await Request(message);
        if (IsDestroyed)
        {
            throw new OperationCanceledException();
        }

        _loadingObj.SetActive(false);
        if (body is not null && Read(body, read) is { } reply)
        {
            return reply;
        }

        GiveUp();
        throw new OperationCanceledException();
    }

    protected virtual void GiveUp() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        AiSpeechText.Text = string.Empty;
    }

    protected override void OnDestroy()
    {
        _client?.Dispose();
        base.OnDestroy();
    }

    private static T? Read<T>(string body, Func<string, T?> read)
        where T : class
    {
        Log.Info(Log.Excerpt(body, LongestLogged));
        if (ResponseOpenAI.ReadContent(body) is { } content)
        {
            Log.Info(Log.Excerpt(content, LongestLogged));
            if (read(content) is { } reply)
            {
                return reply;
            }
        }

        Log.Warning("The chat service's reply can't be used.");
        return null;
    }

    private async Task<string?> Request(string message)
    {
        Log.Info(Log.Excerpt(message, LongestLogged));
        using ChatGPT_API? client = _client = ChatService.Find()?.CreateClient();
        return client is null ? null : await client.MakeRequestAsync(message, Temperature);
    }
}
