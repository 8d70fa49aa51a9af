namespace Pelko;

/// <summary>A look's skin tone. As a request, <see cref="All"/> draws one.</summary>
public enum AvatarSkin { All = 0, Fair = 1, Tan = 2, Dark = 3 }
