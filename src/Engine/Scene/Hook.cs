namespace CinderMarch.Engine.Scene;

/// <summary>The notifications of a component. Those before <see cref="Awake"/> recur, and each has its <see cref="HookList"/>.</summary>
enum Hook { HandleInput, FixedUpdate, Update, Animate, LateUpdate, OnContact, Awake, OnEnable, Start, OnDisable, OnDestroy, OnQuit }
