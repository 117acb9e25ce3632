namespace Arenix.Engine.Storage;

/// <summary>A tuning file can't be used. The message is one line that names the file and the field.</summary>
public sealed class TuningException(string message) : Exception(message.ReplaceLineEndings(" "));
