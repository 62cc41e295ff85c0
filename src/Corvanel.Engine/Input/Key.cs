namespace Corvanel.Engine;

/// <summary>The keys that the game listens to, by their place on the keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    Space,
    Enter,
    Escape,
    Backspace,
    C,
    E,
    Digit1,
    Digit2,
    LeftShift,
    F,
    Q,
    R,
    U,
    M,
    T,
    Tab,
    Home,
    End,
}
