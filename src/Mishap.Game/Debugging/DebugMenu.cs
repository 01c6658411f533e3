using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Halvix.Utils.DebuggerTool;

/// <summary>What the buttons of the debug panel do.</summary>
public sealed class DebugMenu : Component
{
    internal TextField? _stageInput;

    public void OnStageInputSubmit(string text) => LoadStage(text);

    public void LoadStage() => LoadStage(_stageInput?.Text);

    /// <summary>Plays the stage of a key such as "2-3", wherever the saved progress stands. Nonsense ends at a first stage.</summary>
    public void LoadStage(string? input)
    {
        if (!string.IsNullOrWhiteSpace(input)) GamePlayController.LoadGameScene(new GameSessionData(input) { DebugLoad = true });
    }

    public void OpenDebuggerMenu() => CorvaneAdsManager.Instance.OpenDebuggerMenu();

    public void AddMoney(int amount) => UserInventory.AddCurrency(CurrencyType.Money, amount, useCallback: true);

    /// <summary>The special ones. The main line opens by play alone.</summary>
    public void UnlockAllStories()
    {
        foreach (var story in StoryConfig.Instance.SpecialStories) UserStoryInventory.UnlockStory(story.Id);
    }

    protected override void OnFirstFrame() => _stageInput?.Submitted += OnStageInputSubmit;
}
