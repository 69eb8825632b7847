namespace Vantric;

/// <summary>The post-build settings of an Android variant: an Android build needs none.</summary>
public sealed class SettingsAndroid;
