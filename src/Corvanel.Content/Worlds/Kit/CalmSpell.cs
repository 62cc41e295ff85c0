namespace Corvanel.Content;

/// <summary>Goes after a <see cref="WeatherDisabler"/>, which would otherwise hold on to a rain that was drawn first.</summary>
public sealed class CalmSpell : Component
{
    protected override void OnStart()
    {
        if (!EnvironmentController.WeatherEnabled)
            EnvironmentController.ApplyWeatherDev(Environments.Clear);
    }
}
