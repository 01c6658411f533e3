namespace CorvaneGames.CorvaneAdsManager.API;

public enum AdFormat { Banner, CollasibleBanner, OpenAd, Native, Interstitial, Rewarded, InterstitialReward, InterstitialSplash }

public enum AdStatus { NotLoaded, IsLoading, Loaded, Showed }

public enum BannerSize { Adaptive, Banner, Large_Banner, Medium_Rectangle, FullBanner, LeaderBoard }

public enum BannerPosition { Bottom, Top, Center, BottomLeft, BottomRight, TopLeft, TopRight }

/// <summary>The numbers of the remote priority lists.</summary>
public enum AdNetwork { None = 0, Other = 1, Meta = 2, GoogleAdmob = 3, IronSource = 4, AppLovinMAX = 5 }

/// <summary>The networks that the configuration can select, numbered like <see cref="AdNetwork"/>.</summary>
public enum AdsNetwork { GoogleAdmob = 3, AppLovinMAX = 5 }
