namespace Mournvale.Game;

// Stand-in.
public sealed class FootStep;
