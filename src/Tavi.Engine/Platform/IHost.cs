namespace Tavi.Engine;

/// <summary>The application around the game. It is called by method name and answers later, with messages.</summary>
public interface IHost
{
    /// <summary>Calls a method with texts and integers. An unknown method throws.</summary>
    void Call(string method, params object[] arguments);

    /// <summary>Calls one of the methods that answer a truth value at once.</summary>
    bool Ask(string method);
}
