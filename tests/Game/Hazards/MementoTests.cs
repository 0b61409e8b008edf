/*
 * Checks that a memento touched by the hero is recorded only after a countdown of about 1.5
 * seconds that he survives, and how it looks when lost, waiting and already owned.
 */
using static Mournvale.Content.OfficeHazards;

namespace Mournvale.Tests;

public sealed class MementoTests
{
    [Fact]
    public void AMementoIsKeptOnlyByAHeroWhoOutlivesItsCountdown()
    {
        using var rig = Rig.Game();
        var record = Catalogue.Stages.SelectMany(stage => stage.Levels).SelectMany(level => level.Mementos).First();
        rig.OpenLevel(level =>
        {
            level.Memento(record, (4, 1));
            level.Place(PaperSpikes, 8);
        });
        var memento = rig.Find<Memento>();

        // He touches the memento at 4 and dies on the spikes at 8; the 4 seconds outlast the
        // countdown, so a late unlock would show.
        rig.WalkTo(10).Play(4);
        Assert.Equal((true, 0, false), (rig.Hero.isKilled, memento.Owner.Opacity, record.Record.isUnlocked));
        rig.Respawn().Play(2);
        Assert.Equal((1, true, false), (memento.Owner.Opacity, memento.sunburst.Active, record.Record.isUnlocked));

        rig.Until(() => memento.isTriggered, Button.Right);
        Assert.Equal(1.5f, rig.Until(() => record.Record.isUnlocked), 0.05f);

        rig.Manager.Restart();
        rig.WalkTo(5);
        Assert.Equal((0.2f, false, false), (memento.Owner.Opacity, memento.sunburst.Active, memento.isTriggered));
    }
}
