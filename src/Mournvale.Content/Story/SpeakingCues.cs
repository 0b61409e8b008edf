namespace Mournvale.Content;

/// <summary>Makes a puppet talk while its speaker's lines are typed.</summary>
public static class SpeakingCues
{
    /// <summary>Adds the ways between a graph's silent state and its talking one.</summary>
    public static AnimationGraph TalksAs(this AnimationGraph graph, Speaker speaker, string silent, string talking,
        float blend) =>
        graph.Go(silent, talking, _ => speaker.IsSpeaking, blend).Go(talking, silent, _ => !speaker.IsSpeaking, blend);
}
