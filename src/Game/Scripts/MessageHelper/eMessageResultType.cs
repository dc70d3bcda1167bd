namespace CinderMarch;

public enum eMessageResultType { OK, Cancel }
