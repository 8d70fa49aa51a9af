namespace Pelko.Server.Live;

/// <summary>One round's rules: what each question is worth, how many players go on, and the waits before it and its questions.</summary>
sealed record Round(int Number, int[] Points, int[] Malus, int FastestBonus, int GoOn, double Intro, double StartDelay)
{
    public int Questions => Points.Length;

    public bool IsDuel => GoOn == 1;
}
