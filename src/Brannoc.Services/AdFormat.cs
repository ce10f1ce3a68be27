namespace Brannoc.Services;

/// <summary>The kinds of advertisement that revenue can be reported for.</summary>
public enum AdFormat { Rewarded = 1, Banner, AppOpen }
