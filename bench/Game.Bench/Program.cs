/*
 * Runs the dungeon frame process on its switch, otherwise the benchmarks.
 */
using BenchmarkDotNet.Running;
using Game.Bench;

if (args.Length > 0 && args[0] == DungeonFrameProcess.Switch) return DungeonFrameProcess.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
