/*
 * Plays 500 random moves per seed against the ads layer, mixing ad requests, service faults,
 * consent, pauses and back presses. A handler on every frame watches how long the game stands
 * still without an ad, while the request helpers collect the answers. Afterwards the services are
 * healed and given time to settle, and only then are the answers and rewards counted. The seed
 * decides both the setup and the moves, so a failing seed can be run again.
 */
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.Ads;

public sealed class RandomFaultTests : AdsTest
{
    const int Moves = 500;

    /// <summary>Real seconds: more than any budget of the layer.</summary>
    const float LongestOverlay = 20;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory, MemberData(nameof(Seeds))]
    public void No_mix_of_requests_and_faults_holds_the_game_answers_twice_or_pays_unearned(int seed)
    {
        var random = new Random(seed);
        // The remainders spread the setups over the seeds: seed 3 has one earlier session, the EEA
        // region and two cached rewarded ads, while seed 4 has no earlier session, another region
        // and one cached ad.
        var setup = Backstage.WithRemote("time_between_inter_sec", "3").WithSaved("SESSION_COUNT", seed % 2);
        var region = seed % 3 == 0 ? Region.Eea : Region.Other;
        using var player = AdsRig.Launch(setup with { Settings = setup.Settings with { Region = region } });
        Ads.RewardedSetting.RewardedCacheAds = 1 + seed % 2;
        var (network, consent) = (player.Services.Ads, player.Services.Consent);

        // Lists in the first group must end with exactly one answer, those in the second with one
        // or none.
        List<List<bool>> answered = [], mayBeDropped = [];
        LocalFullScreenAd? unpaid = null;
        int paid = 0, unearned = 0;
        float overlaySeconds = 0;
        player.Stepped += () =>
        {
            // Remembers the rewarded ad last seen on screen, so that the answer can be checked
            // against it even after the ad has closed.
            if (network.OnScreen is { Kind: AdKind.Rewarded } ad) unpaid = ad;
            bool isHeld = Time.Scale == 0 && network.OnScreen is null;
            // Only an unbroken hold counts: one frame with the game running or an ad on screen
            // resets the sum, and time spent paused adds nothing.
            overlaySeconds = !isHeld ? 0 : overlaySeconds + (player.App.IsPaused ? 0 : Time.RealDelta);
            Assert.True(overlaySeconds < LongestOverlay);
        };

        Action[] moves =
        [
            () => answered.Add(Request(AdKind.Interstitial)),
            () => answered.Add(Request(AdKind.AppOpen)),
            RequestReward, RequestReward, ShowStageBanner, Ads.HideBanner,
            () => Ads.ShowConsentForm(null),
            () => Ads.SetRemoveAd(OneIn(6)),
            () => network.HasFill = !OneIn(3),
            () => network.FailsToShow = OneIn(4),
            () => network.RewardLag = OneIn(2) ? null : TimeSpan.FromSeconds(random.NextDouble() * 2),
            () => network.Line.Latency = TimeSpan.FromSeconds(OneIn(3) ? random.NextDouble() * 9 : 0.02),
            () => network.Line.Condition = OneIn(4) ? ServiceCondition.Failing : ServiceCondition.Healthy,
            () => consent.Line.Condition = (ServiceCondition)random.Next(4),
            () => player.Services.Connection.IsReachable = !OneIn(4),
            network.ExpireLoadedAds,
            () => player.LeaveFor(random.NextSingle()),
            () => player.Wait(random.NextSingle() * 4),
            () => player.Wait(random.NextSingle() * 4).PressBack(),
            Dismiss, Dismiss,
        ];
        for (int move = 0; move < Moves; move++)
        {
            moves[random.Next(moves.Length)]();
            player.Step(random.Next(20));
        }

        (network.HasFill, network.FailsToShow, network.RewardLag, player.Services.Connection.IsReachable) = (true, false, null, true);
        (network.Line.Condition, network.Line.Latency) = (ServiceCondition.Healthy, TimeSpan.Zero);
        // Closes whatever is still open once a second, since an ad or form left on screen would
        // keep its request unanswered.
        for (int second = 0; second < 45; second++)
        {
            player.Wait(1);
            Dismiss();
        }

        AssertGameGoesOn(player);
        Assert.All(answered, answers => Assert.Single(answers));
        Assert.All(mayBeDropped, answers => Assert.InRange(answers.Count, 0, 1));
        Assert.Equal(0, unearned);

        // Proves that the layer can still load, show and pay after all the faults, by exactly one
        // more reward.
        int paidBefore = paid;
        RequestReward();
        player.WatchAd();
        Assert.Equal(paidBefore + 1, paid);

        bool OneIn(int cases) => random.Next(cases) == 0;

        void Dismiss()
        {
            if (player.CanTap("Consent")) player.Tap("Consent");
            else player.PressBack();
        }

        // A frame follows, so that the next request finds this one either running or done.
        void RequestReward()
        {
            List<bool> answers = [];
            (Ads.IsShowingRewarded() ? mayBeDropped : answered).Add(answers);
            Ads.ShowReward("201", earned =>
            {
                answers.Add(earned);
                // A reward counts as paid only if the ad seen on screen had earned it. Clearing
                // the ad afterwards keeps it from covering a second payment.
                if (earned && unpaid is { HasEarnedReward: true }) paid++;
                else if (earned) unearned++;
                unpaid = null;
            }, 0.5f);
            player.Step();
        }
    }
}
