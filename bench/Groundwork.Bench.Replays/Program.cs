/*
 * Runs the replays benchmark on the command-line arguments; its result becomes the process exit
 * code.
 */
using Groundwork.Bench.Replays;

return ReplaysBenchmark.Run(args);
