/*
 * Describes one story of the catalogue; its progress is not stored here but looked up by Id in the
 * user's saved data on each call.
 */
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Mishap.Engine.Audio;

namespace CorvaneGames.Ragdoll;

public sealed class StoryData
{
    internal string _id = "";
    internal AssetReference<Sprite>? _icon = null;
    internal int _stageAmount = 5;
    internal string _title = "";
    internal int _unlockCost;
    internal AssetReference<AudioClip>? _bgm = null;
    internal UnlockMethodEnum _unlockMethod;

    public enum UnlockMethodEnum { Money, RewardAd }

    public enum ProgressState { Locked, Unlocked, Completed }

    public string Id { get => _id; set => _id = value; }
    public string Title { get => _title; set => _title = value; }
    public int StageAmount { get => _stageAmount; set => _stageAmount = value; }

    /// <summary>Gems to pay or ads to watch, by <see cref="UnlockMethod"/>. A story that costs 0 is always unlocked.</summary>
    public int UnlockCost { get => _unlockCost; set => _unlockCost = value; }

    public UnlockMethodEnum UnlockMethod { get => _unlockMethod; set => _unlockMethod = value; }

    /// <summary>
    /// Judged by the id alone: "3" parses as a number and so is a main story, "Soccer" does not and
    /// is special, and a blank id is not special.
    /// </summary>
    public bool IsSpecialStory() => GameConst.IsSpecialStory(Id);

    public Sprite? GetIcon() => AssetLoadWrapper.LoadStoryIcon(_icon);

    public AudioClip? GetBgm() => AssetLoadWrapper.LoadReferencedAsset(_bgm);

    public ProgressState GetProgressState()
    {
        // The lock is tested first, so a story saved as completed but not unlocked still reports
        // Locked.
        if (!UserStoryInventory.HasUnlockedStory(Id)) return ProgressState.Locked;
        return UserStageProgress.GetStorySave(Id).Completed ? ProgressState.Completed : ProgressState.Unlocked;
    }
}
