/*
 * Lets the user change the figure in the active scene and then save or drop the result. OnEnter
 * finds the figure and notes its look, which later decides whether there is anything to save, and
 * it must run before the other actions because they reach the builder through that figure. Each
 * choice changes the figure at once through the builder, and UpdateUI then marks the buttons. Save
 * writes the look to the profile, Discard loads the noted one back, and both hide the view. OnExit
 * restores the home widgets and the figure's own loader.
 */
using Tavrin.Localization;
using Tavrin.Navigation;

namespace Pelko;

/// <summary>Lies over the home screen and changes the figure on its podium: gender, skin, or a whole random look.</summary>
public sealed partial class AvatarEditor : UIView
{
    /// <summary>
    /// Position of the skin character within the look string.
    /// </summary>
    const int SkinDigit = 2;
    const float SpinDuration = 2.5f;

    static readonly Vector3 scaleUp = new(1.2f);

    /// <summary>
    /// The look to return to for each gender, so that switching back and forth doesn't draw a new
    /// one each time.
    /// </summary>
    readonly Dictionary<AvatarGender, string?> lastRandom = [];
    IReadOnlyList<Transition> homeUIItems = [];
    Avatar? targetAvatar;
    AvatarRotator rotator = null!;
    Button maleButton = null!, femaleButton = null!, fairSkinButton = null!, tanSkinButton = null!, darkSkinButton = null!;
    string? savedAvatar;
    AvatarGender gender;
    AvatarSkin skin;
    Tween? spin;

    AvatarBuilder Builder => targetAvatar!.Builder;
    /// <summary>
    /// Compares whole looks, so a change that has been undone by hand doesn't count as one.
    /// </summary>
    bool HasChanges => Builder.GetValue() != savedAvatar;

    // Read from the tween, since a drag stops it without completing it.
    bool canRotate => spin is not { IsActiveAndEnabled: true };

    /// <summary>
    /// Leaves at once if nothing changed. Otherwise Yes saves and No discards, each hiding the
    /// view, while another result leaves the editor open with the changes kept.
    /// </summary>
    public override void GoBack()
    {
        if (!HasChanges)
        {
            Hide();
            return;
        }
        var popup = NavigationManager.Instance.CreatePopup<YesNoPopupView>()!;
        popup.SetTitle("avatarEditor.exit_and_save.title".Localize());
        popup.SetContent("avatarEditor.exit_and_save.content".Localize());
        popup.OnResult += result =>
        {
            if (result == PopupResult.Yes) Save();
            else if (result == PopupResult.No) Discard();
        };
        popup.Show();
    }

    public void Save()
    {
        if (HasChanges)
        {
            // Taken over before the profile is updated, so HasChanges is false from here on.
            savedAvatar = Builder.GetValue();
            UserManager.Instance.Profile.SetAvatar(savedAvatar);
            UserManager.Instance.UpdateUser();
        }
        Hide();
    }

    public void EditPseudo() => UserManager.Instance.EditPseudo(null);

    public void Randomize()
    {
        Builder.Randomize(gender, skin);
        lastRandom[gender] = Builder.GetValue();
        UpdateUI();
    }

    /// <summary>Choosing the selected gender again leaves it to chance.</summary>
    public void SetGender(int index)
    {
        // The second branch sets the gender inside the lookup's argument, so it has changed even
        // if no look is found, and Randomize in the last branch draws for the new one. Deselecting
        // leaves the figure as it is.
        if (index == (int)gender) gender = AvatarGender.All;
        else if (lastRandom.TryGetValue(gender = (AvatarGender)index, out string? look)) Builder.Load(look);
        else Randomize();
        UpdateUI();
    }

    /// <summary>Choosing the selected skin again leaves it to chance.</summary>
    public void SetSkin(int index)
    {
        bool isDeselected = index == (int)skin;
        skin = isDeselected ? AvatarSkin.All : (AvatarSkin)index;
        // Swaps one character and keeps the rest: with index 2, "ab1cd" becomes "ab" + "2" + "cd".
        // Only the first character of the index is used, so it must be from 0 to 9, and a look
        // needs at least three characters. Without a look the figure isn't touched.
        if (!isDeselected && Builder.GetValue() is { } look) Builder.Load(look[..SkinDigit] + $"{index}"[0] + look[(SkinDigit + 1)..]);
        UpdateUI();
    }

    public void Rotate()
    {
        if (!canRotate) return;
        var (node, from) = (targetAvatar!.Node, targetAvatar.Node.LocalRotation);
        // Each step is computed from the starting rotation, so errors don't add up, and at t = 1
        // the full 360 degrees end where the turn began.
        spin = Tween.Run(node.SceneObject, SpinDuration, Ease.InOutCubic,
            t => node.LocalRotation = from * Maths.Euler(0, t * 360, 0), OnRotationComplete);
    }

    /// <summary>
    /// The figure is looked up first because Builder depends on it. The look, gender and skin are
    /// then read before anything can change them.
    /// </summary>
    protected override void OnEnter()
    {
        // The editor outlives the scene, and with it the figure of an earlier visit.
        if (targetAvatar is not { IsDestroyed: false }) targetAvatar = Scenes.Active.GetInChildren<Avatar>()!;
        (savedAvatar, gender, skin) = (Builder.GetValue(), Builder.currentGender, Builder.currentSkin);
        foreach (var item in homeUIItems) item.PlayOut();
        targetAvatar.Get<UserAvatarLoader>()?.Enabled = false;
        // Makes a return to the gender found on entry bring back the look found on entry.
        lastRandom[gender] = savedAvatar;
        rotator.targetTransform = targetAvatar.Node;
        UpdateUI();
    }

    /// <summary>
    /// The home widgets and the rotation are restored before the early return, so they recover even
    /// if the figure or its loader is missing. Recentring without animation also stops a turn that
    /// is still running.
    /// </summary>
    protected override void OnExit()
    {
        foreach (var item in homeUIItems) item.PlayIn();
        rotator.Recenter(animated: false);
        if (targetAvatar?.Get<UserAvatarLoader>() is not { } loader) return;
        loader.Enabled = true;
        loader.Subscribe();
    }

    /// <summary>
    /// Enlarges the chosen button to 1.2 and shows its mark. A button without a mark is only
    /// scaled.
    /// </summary>
    static void UpdateButton(Button button, bool selected)
    {
        button.Node.LocalScale = selected ? scaleUp : Vector3.One;
        button.Node.Children.FirstOrDefault(child => child.SceneObject.Name == CheckName)?.SceneObject.SetActive(selected);
    }

    /// <summary>
    /// When gender or skin is All it equals none of the values tested, so no button of that group
    /// is marked.
    /// </summary>
    void UpdateUI()
    {
        UpdateButton(maleButton, gender == AvatarGender.Male);
        UpdateButton(femaleButton, gender == AvatarGender.Female);
        UpdateButton(fairSkinButton, skin == AvatarSkin.Fair);
        UpdateButton(tanSkinButton, skin == AvatarSkin.Tan);
        UpdateButton(darkSkinButton, skin == AvatarSkin.Dark);
    }

    void OnRotationComplete() => spin = null;

    void Discard()
    {
        // Changes were shown on the figure itself, so the look noted on entry has to be loaded
        // back before hiding.
        Builder.Load(savedAvatar);
        Hide();
    }
}
