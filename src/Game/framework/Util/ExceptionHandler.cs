namespace CinderMarch.framework.Util;

/// <summary>A persistent manager without behaviour: the engine already logs what hooks and sequences throw.</summary>
internal sealed class ExceptionHandler : DontDestroy<ExceptionHandler>;
