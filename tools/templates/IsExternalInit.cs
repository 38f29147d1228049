namespace System.Runtime.CompilerServices;

/// <summary>Lets records compile for the framework that generators run on, which predates them.</summary>
internal static class IsExternalInit;
