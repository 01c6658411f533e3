/*
 * Checks the gems that fly to the counter when a reward is paid. Pay books the money first and
 * then sends the gems off, so the counter lags behind the inventory until they land. The tests
 * step the game and look at the flying objects and at the number shown.
 */
using CorvaneGames.UserSaveData;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public class FlyingGemTests
{
    /// <summary>
    /// Gem values are rounded and need not add up to the reward: 12 gems of 9 make 108 for a reward
    /// of 100, and a reward of 1 flies as a gem of 3.
    /// </summary>
    [Theory]
    [InlineData(100, 12, 9)]
    [InlineData(30, 10, 3)]
    [InlineData(1, 1, 3)]
    [InlineData(0, 0, 0)]
    public void A_reward_flies_as_a_few_gems_and_the_counter_climbs_to_the_true_total(int reward, int gems, int each)
    {
        using var player = Player.AtStage("1-1");
        var counted = new List<int>();
        player.Stepped += () => counted.Add(int.Parse(player.Read("Gems")));

        Pay(player, reward).Wait(0.5f);
        Assert.Equal(Enumerable.Repeat(each, gems), Scenes.FindAll<GemFlyToBoard>().Select(gem => gem.GemValue));

        player.Wait(1.5f);
        // Sorting changes nothing only if the counter never fell, so it cannot overshoot to 108
        // and drop back.
        Assert.Equal(counted.Order(), counted);
        Assert.Equal((0, reward), (counted[0], counted[^1]));
        Assert.Empty(Scenes.FindAll<GemFlyToBoard>());
    }

    [Fact]
    public void Gems_whose_counter_is_gone_return_to_the_pool_quietly_and_fly_again()
    {
        // The R key replays the stage while the gems are in the air, which takes away the counter
        // they are flying to.
        using var player = Pay(Player.AtStage("1-1"), 100).Wait(0.5f).Press(Key.R).Step(2);
        Assert.Empty(Scenes.FindAll<GemFlyToBoard>());

        Pay(player, 100).Wait(2);
        // Counting inactive gems too, 12 means that the second reward reused the first one's
        // objects; new ones would make 24.
        Assert.Equal(("200", 12), (player.Read("Gems"), Scenes.FindAll<GemFlyToBoard>(includeInactive: true).Count()));
        Assert.Empty(player.Errors);
    }

    static Player Pay(Player player, int reward)
    {
        // Without the callback the counter is not told of the money, which leaves the climb to the
        // gems.
        UserInventory.AddCurrency(CurrencyType.Money, reward, useCallback: false);
        Assert.True(CurrencyDisplayAnywhere.OnGemAcquire(reward, Vector3.Zero, useWorldSpace: true, CurrencyType.Money));
        return player;
    }
}
