namespace Corvanel;

/// <summary>Marks a character that strikes hittable objects.</summary>
public interface IHitter;
