namespace Pelko;

/// <summary>What the common popups share: an optional title over a text, both wiped before each use.</summary>
public abstract class MessagePopupView : BasePopupView
{
    protected SceneObject headerView = null!;
    protected Label titleText = null!, contentText = null!;

    public void SetTitle(string? title)
    {
        titleText.Text = title ?? "";
        headerView.SetActive(!string.IsNullOrWhiteSpace(title));
    }

    public void SetContent(string? content)
    {
        contentText.Text = content ?? "";
        contentText.SceneObject.SetActive(contentText.Text != "");
    }

    protected virtual void Clear()
    {
        SetTitle(null);
        SetContent(null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Clear();
    }

    protected override void OnRecycle() => Clear();
}
