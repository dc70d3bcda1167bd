namespace CinderMarch.Scripts.MessageHelper;

/// <summary>The buttons of a message box.</summary>
public enum eMessageType { OKCancel, OK, Cancel, Review, VersionUpdate }
