namespace Game.Features.Partner;

/// <summary>A partner's voice, played when the player looks at or gets a partner.</summary>
public static class RuPartnerVoice
{
    /// <summary>A random voice of the partner once the cool-down since the last one has passed; a cool-down of 0 first stops the sound layer.</summary>
    public static void Play(RuDataPartner.PartnerInfo? info, ref DateTime lastVoiceTime, int playCD)
    {
        if (info is null || KaGameServices.Table<RuCfgPartnerMain>()?.TryGetTab(info.Id) is not { RandomVoice.Count: > 0 } row) return;
        var voice = row.RandomVoice[Random.Shared.Next(row.RandomVoice.Count)];
        if (voice < 1 || KaGame.Instance is not { IsInitialized: true } game) return;
        if (playCD == 0) game.AudioManager.StopSound();
        var now = KaTime.ServerTime;
        if ((now - lastVoiceTime).TotalSeconds < playCD) return;
        game.AudioManager.PlaySound(voice);
        lastVoiceTime = now;
    }
}
