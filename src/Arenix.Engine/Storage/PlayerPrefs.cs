namespace Arenix.Engine.Storage;

/// <summary>
/// Small texts and integers by key that last between runs. Changes reach the disk with <see cref="Save"/> and at the
/// orderly quit. Use it from the main loop only.
/// </summary>
public sealed class PlayerPrefs
{
    private readonly PrefsFile? _file;
    private readonly Dictionary<string, object> _values;
    private readonly Dictionary<string, object> _backup;
    private bool _hasUnsavedChanges;

    /// <param name="folder">Where the files are. With none, the values live in memory only.</param>
    public PlayerPrefs(string? folder)
    {
        _file = folder is null ? null : new PrefsFile(folder);
        Dictionary<string, object>? current = _file?.ReadCurrent();
        _backup = _file?.ReadBackup() ?? [];
        _values = current ?? new Dictionary<string, object>(_backup);
        IsFromBackup = current is null && _backup.Count > 0;
        _hasUnsavedChanges = IsFromBackup;
    }

    /// <summary>
    /// The name under which the file that the last run saved was kept, when it could not be used at the start: damaged,
    /// unreadable, too large, or not a file. The values then came from the backup, or there were none.
    /// </summary>
    public string? SetAsideAtStart => _file?.CurrentKeptAs;

    /// <summary>Whether the values came from the backup, because the current file could not be used.</summary>
    public bool IsFromBackup { get; }

    /// <summary>Raised by each save that fails. The prefs keep their changes, and the next save tries again.</summary>
    public event Action<SaveFailure>? SaveFailed;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) as string ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) as int? ?? defaultValue;

    /// <summary>The text that the backup held when the run began, however often the prefs have been saved since.</summary>
    public string GetBackupString(string key) => _backup.GetValueOrDefault(key) as string ?? string.Empty;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key) => _hasUnsavedChanges |= _values.Remove(key);

    /// <summary>Moves a text that its owner can't read to a key that nothing writes over, and answers that key.</summary>
    public string SetAside(string key)
    {
        string asideKey = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{key}.Unreadable{number}")
            .First(candidate => !HasKey(candidate));
        SetString(asideKey, GetString(key));
        DeleteKey(key);
        return asideKey;
    }

    /// <summary>Writes every change to the disk. A failure is logged and reported, and the next save tries again.</summary>
    public void Save()
    {
        if (!_hasUnsavedChanges || _file is null)
        {
            return;
        }

        SaveFailure? failure = _file.Write(_values);
        _hasUnsavedChanges = failure is not null;
        if (failure is { } reported)
        {
            SaveFailed?.Invoke(reported);
        }
    }

    private void Set(string key, object value)
    {
        _hasUnsavedChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
