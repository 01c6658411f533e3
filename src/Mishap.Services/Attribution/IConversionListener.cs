namespace Mishap.Services;

/// <summary>Hears where an install, or an opening by link, came from. Called on the worker.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
