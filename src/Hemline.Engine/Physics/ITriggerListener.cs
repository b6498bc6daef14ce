namespace Hemline.Engine.Physics;

/// <summary>A component that hears when a collider on its node touches another, one of them a trigger and one a body.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>On every later physics step of the contact, <see cref="PhysicsWorld.StepTime"/> apart, even at rest.</summary>
    void OnTriggerStay(Collider other);

    /// <summary>When the two have moved apart; not when one of them was switched off.</summary>
    void OnTriggerExit(Collider other);
}
