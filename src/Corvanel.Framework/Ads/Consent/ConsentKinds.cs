namespace Corvanel;

/// <summary>Whether the player must be asked before ads are requested.</summary>
public enum ConsentRequirementStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
}

/// <summary>The player's answer to the tracking prompt.</summary>
public enum AuthorizationTrackingStatus
{
    NOT_DETERMINED = 0,
    RESTRICTED = 1,
    DENIED = 2,
    AUTHORIZED = 3,
}

/// <summary>Where the consent step pretends the player is while it is being debugged.</summary>
public enum DebugGeography
{
    Disabled = 0,
    EEA = 1,
    NotEEA = 2,
}
