namespace Pelko;

/// <summary>The anchor under which a part's items are built.</summary>
public enum AvatarPartParent { Head = 0, Top = 1, Bottom = 2, Hand = 3, Foot = 4 }
