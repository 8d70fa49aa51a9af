/*
 * Writes the sum of the credit kinds whose flags are set into a label, on enabling and again
 * whenever the user is refreshed.
 */
namespace Pelko;

/// <summary>Shows the sum of some of the player's credits.</summary>
public sealed class BuzzersCounter(Label counter) : Component
{
    /// <summary>
    /// With addTokens alone, 12 tokens and 3 masters show as 12; with no flag set the label shows
    /// 0.
    /// </summary>
    public bool addTokens, addMaster, addAllStar;

    public void SetCounter()
    {
        var credits = UserManager.Instance.Credits;
        counter.Text =
            $"{(addTokens ? credits.NbTokens : 0) + (addMaster ? credits.NbMasters : 0) + (addAllStar ? credits.NbAllstars : 0)}";
    }

    protected override void OnEnable()
    {
        UserManager.Instance.OnUserRefreshed += HandeUserRefreshed;
        SetCounter();
    }

    protected override void OnDisable() => UserManager.Instance.OnUserRefreshed -= HandeUserRefreshed;

    void HandeUserRefreshed() => SetCounter();
}
