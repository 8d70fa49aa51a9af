namespace Pelko.Server.Progression;

/// <summary>An amount of XP and of each kind of credit, named as on the wire.</summary>
sealed record Rewards(int Xp = 0, int Token = 0, int Master = 0, int Allstar = 0)
{
    public static Rewards operator +(Rewards a, Rewards b) =>
        new(a.Xp + b.Xp, a.Token + b.Token, a.Master + b.Master, a.Allstar + b.Allstar);
}
