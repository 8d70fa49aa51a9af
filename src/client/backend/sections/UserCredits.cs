/*
 * Keeps three balances and routes their setters through Change, which rejects negatives, saves and
 * then notifies. The methods that take a game mode pick one balance and forward to its own setter,
 * and SetData replaces the three from a server answer.
 */
using Tavrin.Cache;

namespace Pelko;

/// <summary>The player's three balances. A change that would take one below zero is ignored.</summary>
public sealed class UserCredits() : Cachable(UserManager.SectionLifetime)
{
    /// <summary>
    /// Assigning these directly bypasses Change, so nothing is saved or announced.
    /// </summary>
    public int NbTokens, NbMasters, NbAllstars;

    public event Action? OnTokensAmountChanged, OnMastersAmountChanged, OnAllstarsAmountChanged;

    public bool HasNbTokens(int value) => NbTokens >= value;
    public int GetNbTokens() => NbTokens;
    public void SetNbTokens(int value) => Change(ref NbTokens, value, OnTokensAmountChanged);
    public void AddTokens(int amount) => SetNbTokens(NbTokens + amount);
    /// <summary>
    /// Spending more than is held does nothing and reports nothing: with 3 tokens, using 5 would
    /// give -2, so 3 remain. Call HasNbTokens first when the outcome matters.
    /// </summary>
    public void UseTokens(int amount) => SetNbTokens(NbTokens - amount);

    public bool HasNbMasters(int value) => NbMasters >= value;
    public int GetNbMasters() => NbMasters;
    public void SetNbMasters(int value) => Change(ref NbMasters, value, OnMastersAmountChanged);
    public void AddMasters(int amount) => SetNbMasters(NbMasters + amount);
    public void UseMasters(int amount) => SetNbMasters(NbMasters - amount);

    public bool HasNbAllstars(int value) => NbAllstars >= value;
    public int GetNbAllstars() => NbAllstars;
    public void SetNbAllstars(int value) => Change(ref NbAllstars, value, OnAllstarsAmountChanged);
    public void AddAllstars(int amount) => SetNbAllstars(NbAllstars + amount);
    public void UseAllstars(int amount) => SetNbAllstars(NbAllstars - amount);

    public bool HasNbCredits(GameModeName mode, int value) => GetNbCredits(mode) >= value;
    public void AddCredits(GameModeName mode, int amount) => SetNbCredits(mode, GetNbCredits(mode) + amount);
    public void UseCredits(GameModeName mode, int amount) => SetNbCredits(mode, GetNbCredits(mode) - amount);

    /// <summary>
    /// Modes other than AllStars and Masters draw on tokens; SetNbCredits must keep the same
    /// mapping, or adding would read one balance and write another.
    /// </summary>
    public int GetNbCredits(GameModeName mode) => mode switch
    {
        GameModeName.AllStars => NbAllstars,
        GameModeName.Masters => NbMasters,
        _ => NbTokens,
    };

    public void SetNbCredits(GameModeName mode, int value)
    {
        if (mode == GameModeName.AllStars) SetNbAllstars(value);
        else if (mode == GameModeName.Masters) SetNbMasters(value);
        else SetNbTokens(value);
    }

    /// <summary>
    /// Balances change one after another, so a handler for tokens still sees the old masters and
    /// allstars. The forced save at the end runs even if nothing changed.
    /// </summary>
    public void SetData(ApiData.User.CreditsData data)
    {
        SetNbTokens(data.token);
        SetNbMasters(data.master);
        SetNbAllstars(data.allstar);
        SaveInCache(force: true);
    }

    /// <summary>
    /// The balance is stored before the event is raised, so handlers read the new value. An equal
    /// value returns early, without a save or an event.
    /// </summary>
    void Change(ref int balance, int value, Action? changed)
    {
        if (value < 0 || value == balance) return;
        balance = value;
        SaveInCache();
        changed?.Invoke();
    }
}
