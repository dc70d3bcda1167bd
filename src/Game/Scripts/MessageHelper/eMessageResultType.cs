namespace CinderMarch.Scripts.MessageHelper;

public enum eMessageResultType { OK, Cancel }
