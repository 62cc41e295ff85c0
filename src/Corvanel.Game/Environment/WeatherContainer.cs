namespace Corvanel;

/// <summary>A weather as one place knows it: how many seconds it lasts there, and its weight among the others.</summary>
public sealed record WeatherContainer(EnvironmentWeatherPreset WeatherPreset, DuoFloat Duration, float Chance);
