/*
 * Selects the ITriggerHandler method that PhysicsSystem calls for a contact.
 */
namespace Engine.Physics;

internal enum TriggerPhase { Enter, Stay, Exit }
