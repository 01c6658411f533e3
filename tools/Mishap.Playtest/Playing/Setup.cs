using System.Text.Json.Nodes;
using CorvaneGames.Ragdoll;
using Mishap.Engine.Headless;
using Mishap.Services;

namespace Mishap.Playtest;

/// <summary>The machine that a <see cref="Player"/> sits at. Its store and clock outlive a restart.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;
    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();
    public ManualClock Clock { get; init; } = new();
    public ServiceSettings Settings { get; init; } = new();
    public bool IsDevelopmentBuild { get; init; }
    public string FirstScene { get; init; } = "Main";

    /// <summary>Adds to the game's content, or replaces some of it, before each launch.</summary>
    public Action<ResourceRegistry>? Content { get; init; }

    /// <summary>Makes services slow, silent or failing before each launch.</summary>
    public Action<LocalServices>? Services { get; init; }

    /// <summary>Stores a preference before the launch, as an earlier one might have.</summary>
    public Setup WithSaved(string key, string value) => Save(key, value);

    /// <inheritdoc cref="WithSaved(string, string)"/>
    public Setup WithSaved(string key, double value) => Save(key, value);

    /// <summary>Stores the progress of a player whose next stage is that one, and who has won so many before.</summary>
    public Setup SavedAt(string stageKey, int wins = 0)
    {
        GameConst.GetStageStoryId(stageKey, out string story, out int stage);
        var progress = new JsonObject
        {
            ["winCount"] = wins,
            ["lastPlayedStoryNumber"] = GameConst.ToNumber(story) ?? GameConst.DefaultStoryNumber,
            ["currentStoryId"] = story,
            ["mainStoryData"] = new JsonObject { [story] = new JsonObject { ["Id"] = story, ["LastPlayedStage"] = stage } },
            ["version"] = 2,
        };
        return WithSaved("USER_STAGE_PROGRESS", progress.ToJsonString());
    }

    /// <summary>Someone who has launched the game before and accepted the policy. A first launch would start at 1-1.</summary>
    public Setup Returning() =>
        Store.Load().ContainsKey("OPEN_COUNT") ? this : WithSaved("OPEN_COUNT", 1).WithSaved("HasAcceptedPolicy", 1);

    Setup Save(string key, object value)
    {
        Store.Save(new Dictionary<string, object>(Store.Load()) { [key] = value });
        return this;
    }
}
