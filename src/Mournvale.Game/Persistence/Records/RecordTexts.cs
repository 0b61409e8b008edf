namespace Mournvale.Game;

/// <summary>The words that a player reads for a record, whose own name, description and note are only keys.</summary>
public static class RecordTexts
{
    private static TextTable Texts => World.Current.Texts;

    extension(ItemData item)
    {
        public string ShownName => Texts[item.name];
        public string ShownDescription => Texts[item.description];
    }

    extension(LevelData level)
    {
        /// <summary>The level's title, such as "Please Take a Number".</summary>
        public string ShownName => Texts[level.name];

        /// <summary>The place, such as "Arrivals Hall".</summary>
        public string ShownLocation => Texts[level.location];

        public string ShownNote => Texts[level.deathNote.note];
    }
}
