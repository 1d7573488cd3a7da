namespace Mordra.Engine;

/// <summary>The banner's size: the service's standard strip.</summary>
public enum AdSize { Banner }
