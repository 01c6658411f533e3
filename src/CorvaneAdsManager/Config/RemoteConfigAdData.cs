namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>One placement of the remote table. The fields' names are the keys of its JSON.</summary>
public sealed class RemoteConfigAdData
{
    public int placementID;
    public bool show;
    public List<int> priority = [];
    public float timeBetweenShow;

    List<AdNetwork>? adNetworkPriority;

    public List<AdNetwork> GetAdNetworkPriority() => adNetworkPriority ??= priority.ConvertAll(number => (AdNetwork)number);

    public override string ToString() => $"{placementID}: show:{show}, priority:{string.Join(',', priority)}";
}
