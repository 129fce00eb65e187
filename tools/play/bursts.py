#!/usr/bin/env python3
"""The bursts of sound in a recording, one line each: "START END PEAK" (seconds, seconds, peak amplitude 0..1).

    tools/play/bursts.py SOUND.wav [THRESHOLD] [GAP]

A burst is a run of 10 ms windows whose peak is above THRESHOLD (default 0.003), ending once GAP seconds (default
0.25) pass below it. The sound is read through sox as one channel of 32-bit floats.
"""
import array
import subprocess
import sys

RATE = 48000
WINDOW = RATE // 100


def main():
    path = sys.argv[1]
    threshold = float(sys.argv[2]) if len(sys.argv) > 2 else 0.003
    gap = float(sys.argv[3]) if len(sys.argv) > 3 else 0.25
    raw = subprocess.run(["sox", path, "-t", "f32", "-c", "1", "-r", str(RATE), "-"], capture_output=True, check=True).stdout
    samples = array.array("f")
    samples.frombytes(raw[: len(raw) // 4 * 4])
    start = end = None
    peak = 0.0
    for i in range(0, len(samples), WINDOW):
        window = max((abs(s) for s in samples[i:i + WINDOW]), default=0.0)
        t = i / RATE
        if window > threshold:
            if start is None:
                start, peak = t, 0.0
            end = t + WINDOW / RATE
            peak = max(peak, window)
        elif start is not None and t - end >= gap:
            print(f"{start:.2f} {end:.2f} {peak:.4f}")
            start = None
    if start is not None:
        print(f"{start:.2f} {end:.2f} {peak:.4f}")


if __name__ == "__main__":
    main()
