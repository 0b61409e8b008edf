namespace Mournvale.Content;

/// <summary>What the catalogue lists for the way out over the pyramid's terraces, where the ground will not keep still.</summary>
public static class SandLiftCatalogue
{
    public static readonly LevelEntry Level =
        new("2e", new(15, 15), Assets.Sheet("Stage2/SandLift/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                SandLiftThings.CamelInAHurry.Entry, SandsHazards.SundayCactus.Entry, SandsHazards.RestlessRelative.Entry,
                SandsHazards.WarmWelcome.Entry, SandsHazards.AirFreshener.Entry, SandsHazards.PointedRemark.Entry,
                SandsHazards.LuckyScarab.Entry,
            ],
            Mementos = [SandLiftThings.UnsentPostcard, SandLiftThings.DoormatKey],
        };
}
