using CorvaneGames.UserSaveData;
using Halvix.ScenesManager;
using Mishap.Game;
using Mishap.Playtest;
using Mishap.Playtest.Monkey;

namespace Mishap.Tests.WholeGame;

/// <summary>A monkey that finds nothing proves nothing, unless it finds the faults that are planted here.</summary>
public class MonkeyTests
{
    static readonly Dictionary<string, Action<Player>> Faults = new()
    {
        ["from 500 to 600 without cause"] = _ => UserInventory.AddCurrency(CurrencyType.Money, 100),
        ["from 500 to 499 without cause"] = _ => UserInventory.AddCurrency(CurrencyType.Money, -1),
        ["chest gained 150 gems"] = _ => UserClock.AddChestMoney(1),
        ["left without the gems"] = player => player.Solve().App.Post(() => Manager.Load("ShopStory")),
        ["Dead end"] = _ => Manager.Object.ShieldOn(),
        ["Hint is not a number"] = player => player.Find("Hint")!.LocalScale = new(float.NaN),
        ["InvalidOperationException"] = player => player.App.Post(() => throw new InvalidOperationException()),
    };

    public static TheoryData<string> Findings => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Findings))]
    public void A_planted_fault_is_found(string finding)
    {
        using var player = Player.AtStage("1-1", new Setup().Owning(gems: 500), wins: 5);
        var inspector = new Inspector(player);
        player.Stepped += inspector.CheckFrame;

        var fault = Assert.Throws<FaultException>(() =>
        {
            Faults[finding](player);
            player.Wait(1);
            inspector.CheckWayBack();
        });
        Assert.Contains(finding, fault.Message);
    }

    /// <summary>
    /// Seeds that once found faults: a rewarded ad's late reward that came while another ad was up; gems from the debug panel
    /// in the frame in which the back key closed it; a debug hour added to the chest in the frame of its claim; and two props, frozen in depth and in turning, that the solver lost when
    /// a finger far off the stage pressed them into a corner.
    /// </summary>
    [Theory]
    [InlineData(1035, 7000)]
    [InlineData(3184, 3500)]
    [InlineData(4206, 6100)]
    [InlineData(1090, 4400)]
    [InlineData(1482, 2600)]
    public void A_seed_that_once_found_a_fault_finds_none(int seed, int frames)
    {
        using var player = Player.Launch(RandomSetup.For(seed));
        var report = new Rampage(player).Run(frames);
        Assert.Null(report.Fault);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void A_seed_always_plays_the_same_game()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var player = Player.Launch(RandomSetup.For(seed: 2));
            var report = new Rampage(player).Run(frames: 3000);
            return $"{report.Frames} {report.Fault} {string.Join(' ', player.Events.All.Select(sent => sent.Name))}";
        }
    }
}
