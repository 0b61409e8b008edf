namespace Mournvale.Content;

/// <summary>
/// The Quiet has no ground and nothing to stand on, so its theme only gives the colour behind the dark; its ground
/// pieces, which no level of it lays, are the dark itself. Its levels all begin with Pell afloat.
/// </summary>
public static class QuietTheme
{
    private static readonly Sprite Dark = QuietBackdrop.Art["sky"];

    public static readonly Theme Afloat = new()
    {
        Sky = Color.Hex("#0d1030"),
        Masonry = Dark,
        Stone = Color.Hex("#0d1030"),
        WallEdge = Color.Hex("#272a6b"),
        TopEdge = HeroEffects.PaleTeal,
        Frieze = Dark,
        Ledge = Dark,
        Chain = Dark,
    };

    /// <summary>Where Pell wakes afloat, with his middle at that place: the Quiet's hero, who has no jump to offer.</summary>
    public static KovCheckPoint StartAfloat(this LevelBuilder level, float x, float y)
    {
        level.Manager.PlayerPrefab = Heroes.Afloat;
        level.HasJumpButton = false;
        return level.Start(x, y - LevelBuilder.HeroLift);
    }

    /// <summary>
    /// Gives a chase its music, named after its level: what plays before the token, the song that the ring keeps time
    /// with, and what plays after the finish; and the sound of the pin that drops at the end.
    /// </summary>
    public static T WithSongs<T>(this T script, string level) where T : Level4
    {
        script.bgmPreClip = Assets.Music($"Music/{level}-waiting.score");
        script.bgmClip = Assets.Music($"Music/{level}-song.score");
        script.bgmPostClip = Assets.Music($"Music/{level}-after.score");
        script.sfxFeelingCoin = Assets.Effect("sfx_pin_drops");
        return script;
    }
}
