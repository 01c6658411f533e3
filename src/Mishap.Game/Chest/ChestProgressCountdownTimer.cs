using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>The chest's countdown with a bar, along which the highest chest that the gems reach is lit.</summary>
public sealed class ChestProgressCountdownTimer : ChestCountdown
{
    /// <summary>Raised when gems have been added, by the clock or by an ad.</summary>
    public Action? OnCountdownComplete;

    internal Slider _progressBar = null!;

    /// <summary>In rising value.</summary>
    internal ChestController[] _listChestController = [];

    /// <summary>Seconds in which the bar fills at the start. No chest is lit before that.</summary>
    internal float _sliderAnimDuration = 1;

    ChestController? _currentChest;
    bool _animatingSlider;

    public ChestController? CurrentChest { get => _currentChest; set => _currentChest = value; }

    public void HandleProgressBar(float chestMoney)
    {
        if (!_animatingSlider) _progressBar.Value = chestMoney;
    }

    /// <summary>When no chest is reached, all go dark but <see cref="CurrentChest"/> stays as it was.</summary>
    public void RefreshCurrentChest()
    {
        var reached = Array.FindLast(_listChestController, chest => chest.ValueMoney <= ChestMoney);
        _currentChest = reached ?? _currentChest;
        foreach (var chest in _listChestController.Reverse())
        {
            if (chest == reached) chest.ChestActive();
            else chest.ChestDeActive();
        }
    }

    public void OnClickBtnSpeed() => AdsUtils.ShowReward(PlacementIDs.Reward_SpeedUpChest, earned =>
    {
        if (!earned) return;
        UserClock.AddChestMoney(1);
        HandleProgressBar(ChestMoney);
        OnCountdownCompleted();
    });

    protected override void OnFirstFrame()
    {
        _animatingSlider = true;
        base.OnFirstFrame();
        _progressBar.Max = UserClock.MaxMoneyStored;
        this.TweenValue(_progressBar.Value, ChestMoney, _sliderAnimDuration, value => _progressBar.Value = value).OnComplete(() =>
        {
            _animatingSlider = false;
            RefreshCurrentChest();
        });
    }

    protected override void RefreshTimer()
    {
        base.RefreshTimer();
        HandleProgressBar(ChestMoney);
    }

    protected override void OnCountdownCompleted()
    {
        if (!UserClock.IsFirstUnlockChest()) UserClock.TickFirstUnlock();
        base.OnCountdownCompleted();
        RefreshCurrentChest();
        OnCountdownComplete?.Invoke();
    }
}
