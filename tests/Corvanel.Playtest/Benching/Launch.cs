namespace Corvanel.Playtest;

/// <summary>The waits of a launch, in seconds. The first world is built from nothing; the second is the same, fully built.</summary>
internal sealed record Launch(double MenuSeconds, double FirstWorldLoadSeconds, double WorldLoadSeconds);
