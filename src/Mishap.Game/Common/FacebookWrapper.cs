using Mishap.Services;

namespace CorvaneGames.Common;

/// <summary>Tells the social service that the game was opened, starting it first if need be. There is no second try.</summary>
public static class FacebookWrapper
{
    static ISocial Social => App.Current.Require<ISocial>();

    public static void Init()
    {
        var app = App.Current;
        if (Social.IsStarted) Social.ReportActivation();
        else Social.Start(() => app.Post(InitCallback));
    }

    static void InitCallback()
    {
        if (Social.IsStarted) Social.ReportActivation();
        else Log.Info("Failed to Initialize the Facebook SDK");
    }
}
