using Engine.Platform;

namespace Pogrend;

/// <summary>The mini-game's saved values: volumes and high score, in the save file "GameValues".</summary>
public sealed class GameStatusManager
{
    private readonly string _saveFilePath;
    private readonly FileSave _fileSave;
    private readonly Log _log;

    /// <summary>The record in use; null until the first load has answered.</summary>
    public SavedProperties? savedProperties;

    public GameStatusManager(string persistentDataPath, Log log)
    {
        // The folder and the literal are joined with nothing in between, and nothing from input goes in.
        _saveFilePath = persistentDataPath + "/GameValues";
        _fileSave = new FileSave(log);
        _log = log;
    }

    public string SaveFilePath => _saveFilePath;

    /// <summary>Loads the record; the callback has run when this returns, so the volumes can be read next.</summary>
    public void LoadValues() => _fileSave.Load(_saveFilePath, OnValuesLoaded, false);

    public void SaveValues()
    {
        // Nothing to write before a load has given a record; writing defaults then could only lose data.
        if (savedProperties is null) return;
        _fileSave.Save(_saveFilePath, savedProperties, OnValuesSaved, false);
    }

    public void OnValuesLoaded(SavedProperties? loaded, SaveResult result, string message)
    {
        if (result == SaveResult.Success && loaded is not null)
        {
            savedProperties = loaded;
            return;
        }
        savedProperties = new SavedProperties();
        _log.Info("Load failed " + message);
    }

    public void OnValuesSaved(SaveResult result, string message)
    {
    }

    /// <summary>Returns the high score after <paramref name="score"/> (metres) is submitted; saves only a strictly better one.</summary>
    public int SubmitScore(int score)
    {
        SavedProperties values = Values;
        if (values.highScore >= score) return values.highScore;
        values.highScore = score;
        SaveValues();
        return values.highScore;
    }

    public float GetFxVolume() => Values.fxVolume;

    public void SetFxVolume(float volume) => Values.fxVolume = volume;

    public float GetMusicVolume() => Values.musicVolume;

    public void SetMusicVolume(float volume) => Values.musicVolume = volume;

    private SavedProperties Values => savedProperties ?? throw new InvalidOperationException("The mini-game's values are read before they were loaded.");
}
