namespace Threefold;

/// <summary>Switches on one of two kinds of weather, or neither, with equal chances.</summary>
public sealed class WeatherManager(Node[] listWeather) : Component
{
    private const int Kinds = 2;

    protected override void OnStart()
    {
        int weather = Rng.Range(0, Kinds + 1);
        Log.Info("RandomWeather: " + weather);
        if (weather < Kinds)
            listWeather[weather].Active = true;
    }
}
