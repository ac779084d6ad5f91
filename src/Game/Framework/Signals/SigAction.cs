namespace GameFramework.Common;

/// <summary>A listener of a signal, with up to five payload values.</summary>
public delegate void SigAction();

public delegate void SigAction<T1>(T1 arg1);

public delegate void SigAction<T1, T2>(T1 arg1, T2 arg2);

public delegate void SigAction<T1, T2, T3>(T1 arg1, T2 arg2, T3 arg3);

public delegate void SigAction<T1, T2, T3, T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4);

public delegate void SigAction<T1, T2, T3, T4, T5>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5);
