namespace Engine.Physics;

/// <summary>
/// Implemented by scripts that want trigger contacts of colliders on their object; each call names the other
/// collider. Contacts are found at the physics step and delivered before Update.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}
