/*
 * Builds a game on a temporary content folder whose resource table names two real WAV clips and
 * one path with no file behind it. The constructor writes table and clips first, because the game
 * is created from the folder's options, then loads the table and steps until it reports OK. Plays
 * counts play events recorded by the host, while LoadedNothing and Settle look at the resource
 * manager's requests.
 */
using Game.Framework.Audio;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Resources;

namespace Game.Tests.Framework.Audio;

/// <summary>A started game on a content folder with two short clips (ids 1 and 2) and a missing one (id 3).</summary>
public sealed class AudioFixture : IDisposable
{
    public const int Click = 1;
    public const int Song = 2;
    public const int Missing = 3;

    private readonly TempContent _content = new();

    public AudioFixture()
    {
        _content.Write("Config/Resource.txt", TempContent.Table("ID ResName ResType Priority Version Size",
            "1 Sounds/Click 5 2 0 0", "2 Sounds/Song 5 2 0 0", "3 Sounds/Missing 5 2 0 0"));
        _content.WriteContent("Sounds/Click.wav", Wav(4410));
        _content.WriteContent("Sounds/Song.wav", Wav(44100 * 20));
        Game = new GameFixture(_content.Options);
        Game.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        Game.StepUntil(() => Game.Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        // Lines logged during start-up are dropped, so tests that count log lines start from zero.
        Game.Log.Clear();
    }

    public GameFixture Game { get; }
    public KaAudioManager Audio => Game.Game.AudioManager;
    public int Plays(string clip) => Game.Host.Audio.EventsOf(clip).Count(e => e.Kind == Engine.Audio.AudioEventKind.Play);

    /// <summary>No request was ever made to the resource manager.</summary>
    public bool LoadedNothing => !Game.Game.ResManager.Requests.Values.Any(r => r.ResType == KaResType.Audio);

    /// <summary>Steps until no clip is still on its way.</summary>
    public void Settle() => Game.StepUntil(() => Game.Game.ResManager.Requests.Values.All(r => r.ResType != KaResType.Audio || r.State != KaAssetState.Loading));

    /// <summary>
    /// Makes a silent 16-bit mono file at 44100 Hz. The sizes follow the frame count: 4410 frames
    /// give 8820 data bytes, a RIFF size of 8856 and 0.1 s of sound.
    /// </summary>
    internal static byte[] Wav(int frames)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8); w.Write(36 + frames * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(44100); w.Write(44100 * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(frames * 2); w.Write(new byte[frames * 2]);
        return stream.ToArray();
    }

    public void Dispose()
    {
        Game.Dispose();
        _content.Dispose();
    }
}
