/*
 * Names the kinds of happening an AudioEvent carries in its Kind.
 */
namespace Engine.Audio;

public enum AudioEventKind { Play, Update, Stop, Pause, Resume, Ended }
