namespace Corvanel;

/// <summary>The screens that trackers report. A member's name is the text sent.</summary>
public enum MonitoringScreen
{
    none = 0,
    splash = 1,
}

/// <summary>The buttons that trackers report. A member's name is the text sent.</summary>
public enum MonitoringButtons
{
    _close = 1,
    _continue = 2,
    _back = 8,
    _start_new_game = 9,
    _ok = 10,
}

/// <summary>The switch positions that trackers report. A member's name is the text sent.</summary>
public enum MonitoringToggles
{
    _music_on = 1,
    _music_off = 2,
    _sound_off = 3,
    _sound_on = 4,
    _endless_select = 20,
    _mission_select = 21,
    _race_select = 22,
}
