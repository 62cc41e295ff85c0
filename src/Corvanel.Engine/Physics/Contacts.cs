namespace Corvanel.Engine;

/// <summary>Hears that a collider began to overlap one of this entity's, one of the two being a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of every later physics step for which a trigger overlap lasts.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears that a trigger overlap ended, also because either side was switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears that this entity's character body touched a solid.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}

/// <summary>Hears of every later frame in which this entity's character body still touches a solid.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collider other);
}
