namespace Vorlaxe.Game;

/// <summary>A listener of an event without arguments.</summary>
public delegate void CallBack();

/// <summary>A listener of an event with one argument.</summary>
public delegate void CallBack<T>(T first);

/// <summary>A listener of an event with two arguments.</summary>
public delegate void CallBack<T, X>(T first, X second);

/// <summary>A listener of an event with three arguments.</summary>
public delegate void CallBack<T, X, Y>(T first, X second, Y third);
