/*
 * Names the stages of one finger's contact, from first touch to lift or cancel.
 */
namespace Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
