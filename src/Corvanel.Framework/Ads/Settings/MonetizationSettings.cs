namespace Corvanel;

/// <summary>The designer's switches for the whole monetization module.</summary>
public sealed class MonetizationSettings
{
    public AdsSettings? AdsSettings { get; init; }
    public bool IsModuleActive { get; init; } = true;
    public bool VerboseLogging { get; init; }

    /// <summary>Puts the providers in their test mode.</summary>
    public bool DebugMode { get; init; }

    public List<string> TestDevices { get; init; } = [];
    public string PrivacyLink { get; init; } = "";
    public string TermsOfUseLink { get; init; } = "";
}
