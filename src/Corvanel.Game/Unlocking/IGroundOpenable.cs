namespace Corvanel;

/// <summary>Something that stands on a ground tile and appears with it.</summary>
public interface IGroundOpenable
{
    void OnGroundOpen(bool immediately = false);

    void OnGroundHidden(bool immediately = false);
}
