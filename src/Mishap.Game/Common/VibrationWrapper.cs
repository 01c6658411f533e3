namespace Mishap.Game;

/// <summary>Haptics behind the older switch, "VibrateSetting", which is independent of the one in the settings popup.</summary>
public static class VibrationWrapper
{
    public const string VibrateSetting = "VibrateSetting";

    const int DefaultMilliseconds = 400;

    /// <summary>The positive values are milliseconds.</summary>
    public enum Type { Default = 0, Custom = -1, ShortPop = 35, Pop = 50, ShortPeek = 70, Peek = 100 }

    public static bool EnabledVibration => Preferences.GetInt(VibrateSetting, 1) == 1;

    public static void Vibrate() => Play(new Haptic(nameof(Type.Default), DefaultMilliseconds));

    public static void VibratePop() => Play(new Haptic(nameof(Type.Pop), (int)Type.Pop));

    public static void VibratePeek() => Play(new Haptic(nameof(Type.Peek), (int)Type.Peek));

    /// <param name="customVibrateDuration">Milliseconds. Less than one is no vibration.</param>
    public static void Vibrate(float customVibrateDuration)
    {
        if (customVibrateDuration >= 1) Play(new Haptic(nameof(Type.Custom), (int)customVibrateDuration));
    }

    public static void Vibrate(Type type)
    {
        switch (type)
        {
            case Type.Default: Vibrate(); break;
            case Type.Pop: VibratePop(); break;
            case Type.Peek: VibratePeek(); break;
            default: Vibrate((float)type); break;
        }
    }

    public static void PlayPreset(Haptic preset) => Play(preset);

    public static void Play(Haptic clip)
    {
        if (EnabledVibration) App.Current.Host.Device.Vibrate(clip);
    }
}
