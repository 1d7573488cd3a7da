namespace Mordra.Engine;

/// <summary>How an interface image shows a partial <see cref="UiImage.fillAmount"/>.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }
