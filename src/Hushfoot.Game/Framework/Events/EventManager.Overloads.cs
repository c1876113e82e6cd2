/*
 * Gives the event bus its typed surface, for zero to five arguments. Adding and removing pass the
 * delegate to one list per event name, whatever its signature, so a mismatch shows only when the
 * event is sent. A broadcast wraps its arguments in a closure and has Deliver call the listeners
 * of the matching delegate type. AddCallBack runs that closure at once, so the listeners have run
 * by the time Brocast returns.
 */
namespace Hushfoot.Game;

// One overload for each number of arguments.
public sealed partial class EventManager
{
    /// <summary>
    /// Adding an equal delegate again under the same name changes nothing, so it is still called
    /// once per broadcast.
    /// </summary>
    public void AddListener(string msgName, Callback _callback) => _AddListener(msgName, _callback);

    public void AddListener<T>(string msgName, Callback<T> _callback) => _AddListener(msgName, _callback);

    public void AddListener<T, U>(string msgName, Callback<T, U> _callback) => _AddListener(msgName, _callback);

    public void AddListener<T, U, V>(string msgName, Callback<T, U, V> _callback) => _AddListener(msgName, _callback);

    public void AddListener<T, U, V, W>(string msgName, Callback<T, U, V, W> _callback) => _AddListener(msgName, _callback);

    public void AddListener<T, U, V, W, X>(string msgName, Callback<T, U, V, W, X> _callback) => _AddListener(msgName, _callback);

    /// <summary>
    /// Removal goes by delegate equality, meaning the same type, target and method. A lambda
    /// written out a second time generally does not match the first, so keep the delegate that was
    /// added. An unknown name is ignored.
    /// </summary>
    public void RemoveListener(string msgName, Callback _callback) => _RemoveListener(msgName, _callback);

    public void RemoveListener<T>(string msgName, Callback<T> _callback) => _RemoveListener(msgName, _callback);

    public void RemoveListener<T, U>(string msgName, Callback<T, U> _callback) => _RemoveListener(msgName, _callback);

    public void RemoveListener<T, U, V>(string msgName, Callback<T, U, V> _callback) => _RemoveListener(msgName, _callback);

    public void RemoveListener<T, U, V, W>(string msgName, Callback<T, U, V, W> _callback) => _RemoveListener(msgName, _callback);

    public void RemoveListener<T, U, V, W, X>(string msgName, Callback<T, U, V, W, X> _callback) => _RemoveListener(msgName, _callback);

    public void Brocast(string msgName) => Deliver<Callback>(msgName, static listener => listener());

    /// <summary>
    /// T is the argument's compile-time type. Sending 3 as an int reaches Callback&lt;int&gt;,
    /// while a Callback&lt;float&gt; under the same name is logged as an error and passed over.
    /// </summary>
    public void Brocast<T>(string msgName, T arg1) => AddCallBack(() => Deliver<Callback<T>>(msgName, listener => listener(arg1)));

    public void Brocast<T, U>(string msgName, T arg1, U arg2) =>
        AddCallBack(() => Deliver<Callback<T, U>>(msgName, listener => listener(arg1, arg2)));

    public void Brocast<T, U, V>(string msgName, T arg1, U arg2, V arg3) =>
        AddCallBack(() => Deliver<Callback<T, U, V>>(msgName, listener => listener(arg1, arg2, arg3)));

    public void Brocast<T, U, V, W>(string msgName, T arg1, U arg2, V arg3, W arg4) =>
        AddCallBack(() => Deliver<Callback<T, U, V, W>>(msgName, listener => listener(arg1, arg2, arg3, arg4)));

    public void Brocast<T, U, V, W, X>(string msgName, T arg1, U arg2, V arg3, W arg4, X arg5) =>
        AddCallBack(() => Deliver<Callback<T, U, V, W, X>>(msgName, listener => listener(arg1, arg2, arg3, arg4, arg5)));

    /// <exception cref="NotImplementedException">Always: a listener has to be a callback.</exception>
    public void AddListener<T>(object isOn) => throw new NotImplementedException("A listener has to be a callback.");
}
