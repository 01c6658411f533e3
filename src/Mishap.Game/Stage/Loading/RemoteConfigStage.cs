using System.Text.Json;
using Halvix.Firebase;
using Halvix.Utils;

namespace CorvaneGames.Utils;

/// <summary>Lets the remote configuration send ranges of stages to another folder of the templates that were shipped.</summary>
public sealed class RemoteConfigStage
{
    public const string ConfigKey_stages_config = "stages_config";

    ConfigStageData _configStageData = new();
    bool _levelRemoteConfigFetched;

    RemoteConfigStage() => FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig(OnRemoteConfigFetched);

    public static RemoteConfigStage Instance => App.Current.State<State>()._instance ??= new();

    /// <summary>The other folder for a stage id, in whichever story; none for the built-in one.</summary>
    public string? GetStageFolder(int stageId)
    {
        if (!_levelRemoteConfigFetched) Log.Warning("Level Remote Config not fetched yet");
        if (!_configStageData.UsingNewLevel) return null;
        bool isInRange = _configStageData.NewLevels.Exists(range => range.StartLevel <= stageId && stageId <= range.EndLevel);
        return isInRange ? _configStageData.FolderName : null;
    }

    void OnRemoteConfigFetched(object? sender, bool success)
    {
        Log.Info("OnRemoteConfigFetched");
        if (success) SetUpRmcf();
    }

    void SetUpRmcf()
    {
        if (_levelRemoteConfigFetched) return;
        _levelRemoteConfigFetched = true;
        string text = FirebaseRemoteConfigHelper.GetString(ConfigKey_stages_config, JsonMapper.Write(_configStageData));
        try
        {
            if (text.Length > 0) _configStageData = JsonMapper.Read<ConfigStageData>(text) ?? new();
        }
        catch (JsonException exception)
        {
            // Bad remote text is no fault of the game: one line, as for every other remote value.
            Log.Error($"The remote value '{ConfigKey_stages_config}' cannot be read, so no stage moves: {exception.Message}");
        }

        Log.Info($"Remote config stage: {JsonMapper.Write(_configStageData)}");
    }

    public sealed class ConfigStageData
    {
        public bool UsingNewLevel;
        public string FolderName = "";
        public List<ConfigSetData> NewLevels = [];
    }

    /// <summary>A range of stage ids, both ends included.</summary>
    public sealed class ConfigSetData
    {
        public int StartLevel;
        public int EndLevel;
    }

    sealed class State
    {
        public RemoteConfigStage? _instance;
    }
}
