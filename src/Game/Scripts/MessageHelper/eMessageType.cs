namespace CinderMarch.Scripts.MessageHelper;

/// <summary>The buttons of a message box.</summary>
internal enum eMessageType { OKCancel, OK, Cancel, Review, VersionUpdate }
