/*
 * Builds the timetable of wire patterns for the level's wire phase as a static table of beat and
 * five-character mask. `OnCreate` copies it into `wirePatterns`, which `DoPhaseWiresCo` scans each
 * frame; a pattern coming due within two seconds goes to `CreateWire`, one piece for each
 * character that isn't a space. `DueAt` turns the beat into song seconds, and `OnPhysicsStep`
 * places each piece by the time left, so that it reaches the hero's X when the song reaches that
 * second.
 */
namespace Mournvale.Game;

// The wires of the Lines, in the order in which they come: each pattern's beat from the wires' beat 0 and its rows,
// from the top row down, a dot for an open row.
public sealed partial class Level4d
{
    /// <summary>
    /// Beats must rise down the table: after spawning an entry the scan resumes past its index, so
    /// an earlier entry that was not yet due would be lost. A restart scans from the top again and
    /// passes over whatever is due up to 0.6 seconds after the restart time. Beat 0 falls at 19.2
    /// seconds of the song and is spawned from 17.2 on. Index 2 of a mask is the middle row, so
    /// "xx.xx" leaves just that one open and makes two capped runs of two pieces.
    /// </summary>
    private static readonly VectorFloatString[] Patterns =
    [
        .. At(0, "xx.xx"), .. At(0.5f, "x.x.x"), .. At(2, "x.x.x"), .. At(2.5f, ".xxx."), .. At(3, "x.x.x"),
        .. At(5, "x.x.x"), .. At(5.5f, "xx.xx"), .. At(6, "xxx.x"), .. At(9, "x.x.x"), .. At(9.66f, ".x.x."),

        .. At(10.33f, "x.x.x"), .. At(11, "xx.xx"), .. At(11.66f, "x.x.x"), .. At(14, "x.x.x"), .. At(14.5f, "xx.xx"),
        .. At(15, "x.xxx"), .. At(17, "x.x.x"), .. At(17.5f, "xx.xx"), .. At(18, "x.x.x"), .. At(21, "x.x.x"),

        .. At(21.66f, "xx.xx"), .. At(22.33f, "x.x.x"), .. At(23, ".xxx."), .. At(23.66f, "x.x.x"), .. At(26, "x.x.x"),
        .. At(26.5f, ".x.x."), .. At(27, "x.x.x"), .. At(29, "x.x.x"), .. At(29.5f, "xx.xx"), .. At(30, "x.x.x"),

        .. At(33, "x.x.x"), .. At(33.66f, ".x.x."), .. At(34.33f, "x.x.x"), .. At(35, "xx.xx"), .. At(35.66f, "x.x.x"),
        .. At(36.33f, "xx.xx"), .. At(38.5f, "x.xxx"), .. At(39, "xx.xx"), .. At(39.5f, "xxx.x"), .. At(41.5f, "xxx.x"),

        .. At(42, "xx.xx"), .. At(42.5f, "x.xxx"), .. Every(48.5f, 50.5f, 0.5f, "xx.xx"), .. At(51, "x.x.x"),
        .. At(51.66f, "xx.xx"), .. At(52.33f, "x.x.x"), .. At(53, "xx.xx"), .. At(54, "x.x.x"), .. At(54.33f, ".xxx."),
        .. Every(60.5f, 62.5f, 0.5f, "x.x.x"),

        .. At(63, "xx.xx"), .. At(63.66f, "x.x.x"), .. At(64.33f, "xx.xx"), .. At(65, "x.xxx"), .. At(66, "xx.xx"),
        .. At(66.33f, "xxx.x"), .. At(67, "xx.xx"), .. At(67.67f, "x.xxx"), .. At(68.33f, ".xxxx"), .. At(69, "x.xxx"),

        .. At(69.67f, "xx.xx"), .. At(70.33f, "xxx.x"), .. At(71, "xx.xx"), .. Every(72.5f, 75, 0.5f, "xx.xx"),
        .. At(75.66f, "xxx.x"), .. At(76.33f, "xx.xx"), .. At(77, "xxx.x"), .. At(78, "xx.xx"), .. At(78.33f, "x.x.x"),
        .. Every(84.5f, 86.5f, 0.5f, "x.x.x"),

        .. At(87, "x.xxx"), .. At(87.66f, "xx.xx"), .. At(88.33f, "xxx.x"), .. At(89, "xx.xx"),
        .. Every(94.5f, 96, 0.25f, "x.xxx"), .. Every(96.5f, 98, 0.25f, "xx.xx"), .. Every(98.5f, 100, 0.25f, "xxx.x"),
        .. At(100.5f, "xxx.."), .. Every(100.75f, 102, 0.25f, "xxxx."), .. At(102.5f, "xxx.."),

        .. Every(102.75f, 104, 0.25f, "xxx.x"), .. Every(104.5f, 106, 0.25f, "xx.xx"),
        .. Every(106.5f, 110, 0.25f, "x.xxx"), .. Every(110.5f, 114, 0.25f, "xx.xx"),
        .. Every(114.5f, 118, 0.25f, "xxx.x"), .. Every(118.5f, 120, 0.25f, "xx.xx"),
        .. Every(120.5f, 122, 0.25f, "x.xxx"), .. Every(122.5f, 124, 0.5f, "xx.xx"), .. At(124.5f, "x.x.x"),
        .. At(125, ".x.x."),

        .. Every(125.5f, 127, 0.5f, "x.x.x"), .. At(127.5f, ".x.x."), .. At(128, "x.x.x"), .. At(128.5f, ".x.x."),
        .. Every(129, 131, 0.5f, "xx.xx"), .. At(131.5f, "x.x.x"), .. At(132.16f, ".x.x."), .. At(132.83f, "x.x.x"),
        .. At(133.5f, ".x.x."), .. At(134.16f, "x.x.x"),

        .. Every(134.75f, 135.75f, 0.5f, "x.x.x"), .. At(136.5f, ".x.x."), .. At(137, "x.x.x"),
        .. Every(137.5f, 139, 0.5f, ".x.x."), .. At(139.5f, "x.x.x"), .. At(140, ".x.x."),
        .. Every(140.5f, 143, 0.5f, "x.x.x"), .. At(143.5f, ".x.x."), .. At(144.16f, "x.x.x"), .. At(144.83f, ".x.x."),

        .. At(145.5f, "x.x.x"), .. At(146.16f, ".x.x."), .. Every(146.75f, 147.75f, 0.5f, ".x.x."),
        .. At(148.5f, "x.x.x"),
        .. At(149, ".x.x."), .. Every(149.5f, 151, 0.5f, "x.x.x"), .. At(151.5f, ".x.x."), .. At(152, "x.x.x"),
        .. Every(152.5f, 155, 0.5f, ".x.x."), .. At(155.5f, "x.x.x"),

        .. At(156.16f, ".x.x."), .. At(156.83f, "x.x.x"), .. At(157.5f, ".x.x."), .. At(158.16f, "x...x"),
        .. At(160.5f, "x.x.x"), .. At(161, ".xxx."), .. At(161.5f, "x.x.x"), .. At(162, ".x.x."),
        .. At(162.66f, "x.x.x"),
        .. At(163.16f, ".x.x."),

        .. At(163.5f, "x.x.x"), .. At(164, "xx.xx"), .. At(164.5f, "x.xxx"), .. At(165, ".x.x."),
        .. At(165.66f, "x.x.x"),
        .. At(166.16f, ".x.x."), .. At(166.5f, "x.x.x"), .. At(167, "xx.xx"), .. At(167.5f, "xxx.x"),
        .. At(170.5f, "xx.xx"),

        .. At(174.5f, "xxx.x"), .. At(176.5f, "xxxx."), .. At(178.5f, "xxx.x"), .. At(180.5f, "xx.xx"),
        .. At(182.5f, "xxx.x"), .. At(184.5f, ".x.x."), .. At(186.5f, "x.xxx"), .. At(188.5f, "xx.xx"),
        .. At(190.5f, "xxx.x"), .. At(192.5f, ".x.x."),

        .. At(194.5f, "x.xxx"), .. At(196.5f, ".xxxx"), .. At(198.5f, "x.xxx"), .. Every(200.5f, 202.5f, 0.5f, "xx.xx"),
    ];

    /// <summary>
    /// Dots become spaces because `CreateWire` tests for a space alone, both for gaps and for the
    /// caps at a run's ends; a dot left in would spawn a wire. The one-element array lets single
    /// beats be spread into the table beside the runs from `Every`.
    /// </summary>
    private static VectorFloatString[] At(float beat, string rows) => [new(beat, rows.Replace('.', ' '))];

    /// <summary>The same rows on each step from one beat to another, both included.</summary>
    private static IEnumerable<VectorFloatString> Every(float from, float to, float step, string rows)
    {
        // Each beat is worked out from the index, not by adding up steps, so rounding errors don't
        // pile up. The half step of slack keeps the last beat in despite rounding: from 72.5 to 75
        // by 0.5 the limit is 75.25, which gives six beats and shuts out 75.5. The step must be
        // above zero, or the beat would not climb past the limit.
        for (int i = 0; from + i * step <= to + step / 2; i++)
            yield return new(from + i * step, rows.Replace('.', ' '));
    }
}
