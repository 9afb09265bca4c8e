/*
 * Passes the arguments on unchanged; the benchmark's result becomes the exit code.
 */
using Groundwork.Bench.Ads;

return AdsBenchmark.Run(args);
