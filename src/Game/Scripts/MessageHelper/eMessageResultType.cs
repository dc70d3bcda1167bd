/*
 * Just two outcomes, fewer than the button sets of eMessageType.
 */
namespace CinderMarch.Scripts.MessageHelper;

internal enum eMessageResultType { OK, Cancel }
