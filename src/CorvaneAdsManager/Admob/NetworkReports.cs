/*
 * Writes a network error or payment into the AdData that later goes out with the ad's events, so
 * callers note first and raise afterwards.
 */
using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Copies what the network says of an ad into its record.</summary>
static class NetworkReports
{
    /// <summary>
    /// A null error resets the reason to "unknown", so an older message does not linger.
    /// </summary>
    public static void Note(this AdData data, AdError? error) => data.ErrorReason = error?.Message ?? AdData.Unknown;

    public static void Note(this AdData data, AdPayment payment)
    {
        data.PrecisionType = payment.Precision.ToString();
        data.RevenueInitMicros = data.RevenueMicros = payment.Micros;
        (data.AdSourceID, data.AdSourceName) = (payment.SourceId, payment.SourceName);
        data.RevenueSource = "Admob";
    }
}
