/*
 * Tells clear weather from rain; Clear is 0, so it is also the default value.
 */
namespace Corvanel;

public enum WeatherType
{
    Clear = 0,
    Rain = 1,
}
