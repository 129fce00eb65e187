#!/usr/bin/env bash
# Starts a throwaway PostgreSQL server for the store tests (as root on a Debian machine: installs the package when
# it is missing) and prints the connection string. Stop it with: tools/ci/start-postgres.sh stop DIR
set -euo pipefail

if [ "${1:-}" = "stop" ]; then
  bin=$(ls -d /usr/lib/postgresql/*/bin | sort -V | tail -1)
  su postgres -s /bin/sh -c "'$bin/pg_ctl' -D '$2' -m immediate stop" >/dev/null 2>&1 || true
  rm -rf "$2"
  exit 0
fi

if ! ls -d /usr/lib/postgresql/*/bin >/dev/null 2>&1; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq >&2
  apt-get install -y -qq postgresql >/dev/null
fi

bin=$(ls -d /usr/lib/postgresql/*/bin | sort -V | tail -1)
port=${CATQUIZ_TEST_POSTGRES_PORT:-55432}
while (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; do port=$((port + 1)); done
data=$(mktemp -d /tmp/catquiz-pg.XXXXXX)
chown postgres "$data"
su postgres -s /bin/sh -c "'$bin/initdb' -D '$data' -A trust -U catquiz -E UTF8 >/dev/null"
su postgres -s /bin/sh -c "'$bin/pg_ctl' -D '$data' -l '$data/server.log' -w -o \"-p $port -k '$data' -c listen_addresses=127.0.0.1 -c fsync=off\" start >/dev/null"
echo "$data"
echo "Host=127.0.0.1;Port=$port;Username=catquiz;Database=postgres"
