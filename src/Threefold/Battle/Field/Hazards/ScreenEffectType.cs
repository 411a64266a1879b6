namespace Threefold;

/// <summary>The looks of the hazardous environments.</summary>
public enum ScreenEffectType
{
    None,
    Contaminated,
    Rain,
    Fog,
    Blackout,
    Freezing,
    Heat,
}
