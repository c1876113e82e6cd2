/*
 * Declares the delegate types for event listeners and for completion callbacks. The bus tests a
 * listener's exact delegate type on delivery, and these type parameters have no variance: a
 * Callback<object> does not receive a broadcast made for Callback<string>.
 */
namespace Hushfoot.Game;

// Listeners of the event bus.
public delegate void Callback();
public delegate void Callback<T>(T arg1);
public delegate void Callback<T, U>(T arg1, U arg2);
public delegate void Callback<T, U, V>(T arg1, U arg2, V arg3);
public delegate void Callback<T, U, V, W>(T arg1, U arg2, V arg3, W arg4);
public delegate void Callback<T, U, V, W, X>(T arg1, U arg2, V arg3, W arg4, X arg5);

// Event fields and completion callbacks.
public delegate void ED_Void();
public delegate void ED_Void_I(int i);
public delegate void ED_Void_B(bool b);
public delegate void ED_Void_F(float b);
public delegate void ED_Void_S(string str);
public delegate bool ED_Bool_I(int i);
public delegate void ED_Void_Go(SceneObject go);
public delegate void ED_Void_Go_I(SceneObject go, int i);
public delegate void ED_1Param<P1>(P1 p1);
public delegate void ED_2Param<P1, P2>(P1 p1, P2 p2);
public delegate void ED_3Param<P1, P2, P3>(P1 p1, P2 p2, P3 p3);
public delegate void ED_4Param<P1, P2, P3, P4>(P1 p1, P2 p2, P3 p3, P4 p4);
/// <summary>
/// In the returning family T is the result and comes first, unlike Func, where it comes last:
/// ED_1Param_Return&lt;bool, int&gt; takes an int and returns a bool.
/// </summary>
public delegate T ED_0Param_Return<T>();
public delegate T ED_1Param_Return<T, P1>(P1 p1);
public delegate T ED_2Param_Return<T, P1, P2>(P1 p1, P2 p2);
public delegate T ED_3Param_Return<T, P1, P2, P3>(P1 p1, P2 p2, P3 p3);
public delegate T ED_4Param_Return<T, P1, P2, P3, P4>(P1 p1, P2 p2, P3 p3, P4 p4);
