using CorvaneGames.UserSaveData;

namespace Mishap.Content.Widgets;

/// <summary>Tells a picture of the chest whether there are gems in it: at the start, and at each change.</summary>
sealed class ChestWatch(Action<bool> show) : Component
{
    protected override void OnEnable()
    {
        UserClock.OnChestMoneyUpdated += Show;
        Show(UserClock.Instance.Data.ChestMoney);
    }

    protected override void OnDisable() => UserClock.OnChestMoneyUpdated -= Show;

    void Show(int gems) => show(gems > 0);
}
